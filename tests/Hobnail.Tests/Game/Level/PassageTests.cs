/*
 * Sends Hob through pipes and doors and checks the whole passage: control is taken from him, the
 * screen darkens, he is moved, and then both come back. Course joins an entrance and an exit from
 * Sites into one level, Enter holds the input that suits the entrance until the screen begins to
 * darken, and Exit and Darkness read the far end and the veil. Ends are named by a template and a
 * site, such as "pipe-in Left", and Entry and Site split that name. Further tests build their own
 * levels for hidden rooms, cameras, carried loads and misplaced marks.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Display;
using Hobnail.Game.Level.Passages;
using Hobnail.Game.Level.Pickups;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Level;

/// <summary>
/// A site is 10 cells, or 8 units, wide, so in a course x below 8 means the entrance's half and x
/// above 8 the exit's. Tests use this to tell whether he has been moved.
/// </summary>
public sealed class PassageTests
{
    /// <summary>Ends of passages, marked "1" or "2", by the way their mouth faces; and how Hob, at "H", gets in.</summary>
    static readonly Dictionary<string, (string[] Rows, string Input)> Sites = new()
    {
        ["Up"] = (
            ["..........", "..........", "..........", "..........", "....H.....", "....11....", "....11...."],
            "down"
        ),
        ["Down"] = (
            ["##########", "....11....", "....11....", "....11....", "..........", "..........", "....H....."],
            "up jump"
        ),
        ["Left"] = (
            ["..........", "..........", "..........", "..........", "..........", ".......11#", "....H..11#"],
            "right"
        ),
        ["Right"] = (
            ["..........", "..........", "..........", "..........", "..........", "#11.......", "#11..H...."],
            "left"
        ),
        ["Door"] = (
            ["..........", "..........", "..........", "..........", "..........", "..........", ".H..1....."],
            "right"
        ),
    };

    static readonly string[] Mouths = ["Up", "Down", "Left", "Right"];

    /// <summary>
    /// Two pipes with four mouths each and one door make nine ends on either side, so 81 pairs, and
    /// the test runs each pair in every form.
    /// </summary>
    public static IEnumerable<object[]> Pairings =>
        from entrance in Ends("door-in", "pipe-in", "trigger-pipe-in")
        from exit in Ends("door-out", "pipe-out", "ray-pipe-out")
        select new object[] { entrance, exit };

    [Theory, MemberData(nameof(Pairings))]
    public void Hob_passes_in_every_form_and_gets_control_and_a_clear_screen_back(string entrance, string exit)
    {
        foreach (var form in Enum.GetValues<PowerForm>())
        {
            var game = Enter(Course(entrance, exit, form), entrance);
            var (hob, far) = (game.Hob, Exit(game));
            // At this moment the screen has to be fully dark with Hob still on the entrance's
            // side, so that the move itself is not seen.
            game.Wait(2.3f);
            Assert.Equal((1, true), (Darkness(game), hob.Position.X < 8));

            game.Until(() => hob.Position.X > 8, ticks: 30);
            // The last darkness is the upper bound for the next, so the veil may only stay or
            // fade, without flickering back. The loop goes on until the screen is clear and he is
            // free, whichever comes later.
            for (var (tick, darkness) = (0, 1f); darkness > 0 || !hob.BehaviorState.CanMoveFreely; tick++)
            {
                Assert.True(tick < 300, $"{form} is never let go");
                Assert.InRange(Darkness(game.Run("1")), 0, darkness);
                darkness = Darkness(game);
            }

            game.Wait(1);
            Assert.True(hob is { neverDie: false, IsDown: false, _controller.State.IsGrounded: true }, $"{form}");
            Assert.InRange(Math.Abs(hob.Position.X - far.Position.X), 0, 2);
            // Way.Down belongs to the exit whose mouth faces up. He stands on that pipe, whose top
            // is at 3 × 0.8 = 2.4, so his centre is at 2.8; at the other exits he stands on the
            // floor at 0.8, with his centre at 1.2.
            Assert.Equal(far.Way == Way.Down ? 2.8f : 1.2f, hob.Position.Y, 0.01f);
            // An exit without a Ground passes, since null is not false; one that has a Ground must
            // have it active again.
            Assert.NotEqual(false, far.Ground?.Active);
            var floor = hob.Position.Y;
            // A short jump proves that he really obeys input again, beyond what the flags say.
            Assert.True(game.Run("6 jump").Hob.Position.Y > floor + 0.15f);
        }
    }

    [Fact]
    public void A_gliding_Hob_does_not_stick_in_the_exit()
    {
        // He first gets into the air and then sinks with jump held, so that he enters the pipe's
        // mouth, between 0.8 and 2.4, while gliding. Jump stays held to the end, as letting go
        // would end the glide.
        var game = Course("pipe-in Left", "pipe-out Up", PowerForm.Fly).Run("45 jump");
        game.Until(() => game.Hob.Position.Y < 1.9f, "jump")
            .Until(() => !game.Hob.BehaviorState.CanMoveFreely, "right jump");
        game.Until(() => game.Hob.Position.X > 8, "jump")
            .Until(() => game.Hob.BehaviorState.CanMoveFreely, "jump", ticks: 30);
    }

    [Fact]
    public void A_door_gives_its_time_once_and_afterwards_lets_Hob_walk_by()
    {
        var game = Course("door-in Door", "door-out Door", PowerForm.Big);
        var (display, before) = (game.The<UIManager>(), game.The<UIManager>().time);
        Enter(game, "door-in Door").Wait(1);
        // The time goes on running down after the gift, so the gain is checked as a range just
        // below 50.
        Assert.InRange(display.time - before, 48, 50);

        // He walks back from the exit past the entrance and then past it again to the right. The
        // limit of 60 ticks would run out if the door held him, and the last check would fail if
        // it gave its time twice.
        game.Until(() => game.Hob.BehaviorState.CanMoveFreely).Until(() => game.Hob.Position.X < 1, "left");
        game.Until(() => game.Hob.Position.X > 6, "right", ticks: 60);
        Assert.True(display.time - before < 48);
    }

    [Theory, MemberData(nameof(PipeMouths))]
    public void A_pipe_pushes_him_once_as_he_enters_and_he_comes_to_rest_at_its_end(string mouth)
    {
        // After 1.2 seconds he is still inside the entrance, as the move comes only after more
        // than 2.3, so both measurements are taken at the pipe's end.
        var game = Enter(Course($"pipe-in {mouth}", "pipe-out Up", PowerForm.Big), $"pipe-in {mouth}").Wait(1.2f);
        var rest = game.Hob.Position;

        Assert.InRange(game.Hob._controller.Speed.Length(), 0, 0.01f);
        Assert.InRange(Vector2.Distance(rest, game.Wait(0.5f).Hob.Position), 0, 0.01f);
    }

    public static TheoryData<string> PipeMouths => [.. Mouths];

    [Fact]
    public void A_door_pushes_him_until_he_is_behind_it_and_swings_each_time_he_comes_by()
    {
        var game = Course("door-in Door", "door-out Door", PowerForm.Big);
        var (hob, door) = (game.Hob, game.The<Gate>());
        // The right edge of the door's collider is its far side for Hob, who comes from the left.
        var (leaf, back) = (door.chil1.Require<SpriteAnimator>(), door.Require<BoxCollider>().Bounds.Max.X);
        Enter(game, "door-in Door").Wait(1);
        Assert.InRange(hob.Position.X, back, back + 0.5f);

        // Coming back from the exit he passes the door from the other side, and that alone has to
        // open it; 1.1 seconds later it must be closing.
        game.Until(() => hob.BehaviorState.CanMoveFreely).Until(() => hob.Position.X < door.Position.X, "left");
        Assert.Equal(ClipNames.GateOpen, leaf.Clip);
        game.Wait(1.1f);
        Assert.Equal(ClipNames.GateClose, leaf.Clip);
    }

    [Fact]
    public void An_exit_leaves_passers_by_alone()
    {
        var game = Course("pipe-in Right", "ray-pipe-out Down", PowerForm.Big);
        // The exit hangs from the ceiling, so he walks below it and jumps up beside it. Walking
        // right also keeps him out of the entrance, which is behind him.
        game.Until(() => game.Hob.Position.X > Exit(game).Position.X, "right").Run("25 jump, 30");
        Assert.Equal((true, 0), (game.Hob.BehaviorState.CanMoveFreely, Darkness(game)));
        Assert.Equal(1.2f, game.Hob.Position.Y, 0.01f);
    }

    [Fact]
    public void A_hidden_room_has_its_own_view_and_can_be_visited_again()
    {
        // The two grids lie side by side: the course takes 30 columns, so the room begins at 30 ×
        // 0.8 = 24, the Border used below.
        var game = Play.Toml(
            $$"""
            extends = "meadow"
            grid.rows = ['''
            {{Play.Sky(30, 11)}}
            ..H...........................
            ..11.....44...................
            ..11.....44...................
            ##############################
            ''', '''
            {{Play.Sky(24, 11)}}
            .........@...X..........
            ..22................33##
            ..22................33##
            ########################
            ''']
            object = [
              { mark = "1", template = "pipe-in", TelePortIn.GameObjOut = "Cellar" },
              { mark = "2", template = "pipe-out", name = "Cellar" },
              { mark = "3", template = "pipe-in", Drainpipe.Mouth = "Left", TelePortIn.GameObjOut = "Back" },
              { mark = "4", template = "pipe-out", name = "Back" },
            ]
            """
        );
        const float Border = 24;
        var hob = game.Wait(0.5f).Hob;
        // The diamond lies in the room at x 34.8 but is placed on the course at 2.4, the centre of
        // the pipe in columns 2 and 3 that leads to the room.
        Assert.Equal(2.4f, Room.PlaceOnCourse(game.World, game.The<Diamon>().Position).X, 0.01f);
        for (var visit = 0; visit < 2; visit++)
        {
            game.Until(() => hob.Position.X > Border, "down").Run("2");
            // The view must stop at the border from both sides: in the room its left edge rests
            // there, and on the course its right edge does, even when he has walked to the very
            // end.
            Assert.Equal(Border, game.World.Camera!.View.Min.X, 0.01f);
            game.Until(() => hob.Position.X < Border, "right").Wait(1).Run("200 right");
            Assert.InRange(hob.Position.X, 23, Border);
            Assert.Equal(Border, game.World.Camera!.View.Max.X, 0.2f);
            // On the way back he has to jump over the exit pipe in columns 9 and 10 and then climb
            // onto the first pipe, so that the next visit can again begin with down.
            game.Until(() => hob.Position.X < 10.5f, "left").Run("25 left jump");
            game.Until(() => hob.Position.X < 4, "left").Run("30, 20 jump, 14 left jump, 30");
        }
    }

    [Fact]
    public void A_pipe_hands_over_from_a_scrolling_camera_to_a_following_one()
    {
        // The second camera starts inactive, and the entrance's own settings name both cameras and
        // the floor. The exit is at columns 40 and 41, from 32 to 33.6, so x above 30 means that
        // he has arrived.
        var game = Play.Toml(
            $$"""
            extends = "level"
            omit = ["Camera"]
            grid.rows = '''
            {{Play.Sky(60, 11)}}
            ....H.......................................................
            ....11..................................22..................
            ....11..................................22..................
            ############################################################
            '''
            object = [
              { name = "Camera", template = "scrolling-camera" },
              { name = "Second", template = "level-camera", active = false },
              { name = "Floor" },
              { mark = "2", template = "pipe-out", name = "Far" },
              { mark = "1", template = "pipe-in", TelePortIn = { GameObjOut = "Far", groundTank = "Floor", CameraDownOut = true, Camera1 = "Camera", Camera2 = "Second" } },
            ]
            """
        );
        game.Until(() => game.Hob.Position.X > 30, "down").Wait(1).Run("30 right");
        Assert.Equal("Second", game.World.Camera!.Object.Name);
        // Walking on after the exit shows that the new camera follows him and keeps him at or left
        // of its centre.
        Assert.InRange(game.World.Camera.View.Center.X - game.Hob.Position.X, 0, 3);
        Assert.Empty(game.Named("Floor"));
    }

    [Theory]
    [InlineData("Up", "....22....")]
    [InlineData("Left", "......22#.")]
    [InlineData("Right", "..#22.....")]
    public void A_load_does_not_get_Hob_stuck(string mouth, string far)
    {
        // The creature stands between Hob and the pipe, so he attacks it, lifts it and carries it
        // in. The walls behind the side exits leave less room for him and his load.
        var game = Moves.Begin(
            $".......11#{far}\nH....c.11#{far}\n####################",
            PowerForm.Ice,
            ('1', Entry("pipe-in Left", "Passage.GameObjOut = 'Far'")),
            ('2', Entry($"pipe-out {mouth}", "name = 'Far'"))
        );
        var (hob, load) = (game.Hob, game.Awake()[0]);
        game.Attack(load).Lift(load).Until(() => hob.Position.X > 8, "right").Wait(1.2f);
        Assert.True(hob is { BehaviorState.CanMoveFreely: true, _controller.State.IsGrounded: true });
        Assert.Equal(mouth == "Up" ? 2.8f : 1.2f, hob.Position.Y, 0.01f);
    }

    [Fact]
    public void A_Hob_whose_time_runs_out_inside_stays_there_and_the_screen_clears()
    {
        var game = Enter(Course("pipe-in Up", "pipe-out Up", PowerForm.Big), "pipe-in Up");
        // The time is cut short after he has entered, so it runs out in the dark part of the
        // passage. The veil must still clear although he is not moved.
        game.The<UIManager>().time = 1;
        game.Wait(5);
        Assert.Equal((true, true, 0), (game.Hob.IsDown, game.Hob.Position.X < 8, Darkness(game)));
    }

    /// <summary>
    /// The cases are a pipe three cells wide, an entrance without a target, a hanging pipe only two
    /// cells long and a room mark that shares its block with the level. The level has to fail on
    /// loading, with a message that contains the complaint.
    /// </summary>
    [Theory]
    [InlineData("111\n111", "pipe", "2 cells across")]
    [InlineData("11\n11", "pipe-in", "no GameObjOut")]
    [InlineData("11\n11", "{ template = 'pipe-out', Drainpipe.Mouth = 'Down' }", "3 or more long")]
    [InlineData("1.\n##", "room", "block of rows")]
    public void A_misplaced_passage_is_reported(string rows, string entry, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Play.Grid(rows, ('1', entry))).Message);

    static IEnumerable<string> Ends(string door, params string[] pipes) =>
        pipes.SelectMany(pipe => Mouths.Select(mouth => $"{pipe} {mouth}")).Append($"{door} Door");

    /// <summary>An entrance and an exit side by side, each given as a template and a site.</summary>
    static Play Course(string entrance, string exit, PowerForm form)
    {
        // The far site gets its own mark and loses its H, so the course has one Hob and two
        // separate legend entries.
        var far = Site(exit).Rows.Select(row => row.Replace('1', '2').Replace('H', '.'));
        // Zip stops at the shorter list and the floor is 20 cells wide, so every site must keep
        // seven rows of ten characters.
        var rows = Site(entrance).Rows.Zip(far, (left, right) => left + right).Append(new('#', 20));
        var (way, wayOut) = (Entry(entrance, "Passage.GameObjOut = 'Far'"), Entry(exit, "name = 'Far'"));
        return Moves.Begin(string.Join('\n', rows), form, ('1', way), ('2', wayOut)).Wait(0.3f);
    }

    /// <summary>
    /// A door gets no Mouth setting. "pipe-in Left" gives a table with the template, the mouth and
    /// the extra setting, "door-in Door" one with only the template and the setting.
    /// </summary>
    static string Entry(string end, string setting) =>
        end.Split(' ') is [var template, var mouth and not "Door"]
            ? $"{{ template = '{template}', Drainpipe.Mouth = '{mouth}', {setting} }}"
            : $"{{ template = '{end.Split(' ')[0]}', {setting} }}";

    static Play Enter(Play game, string entrance)
    {
        // A sideways trigger, too, is entered by holding down.
        var input =
            Site(entrance).Input + (entrance.StartsWith("trigger") && !entrance.EndsWith("Down") ? " down" : "");
        // It returns on the first tick with any darkness, from which the callers count their
        // waits.
        return game.Until(() => Darkness(game) > 0, input, ticks: 120);
    }

    static (string[] Rows, string Input) Site(string end) => Sites[end.Split(' ')[1]];

    static Teleporter Exit(Play game) => game.All<Teleporter>().Single(end => end.Out);

    /// <summary>
    /// A veil that is missing or not enabled counts as no darkness, whatever alpha its colour still
    /// has.
    /// </summary>
    static float Darkness(Play game) => game.The<UIManager>().BlackImage is { Enabled: true } veil ? veil.Color.A : 0;
}
