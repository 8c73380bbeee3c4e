/*
 * Checks how puppets written in TOML are loaded and posed: tracks, parent parts, forms,
 * inheritance, blending and error messages. Tests append clips to the Doll text, Load writes it
 * beside a small SVG and reads it through a new ContentLibrary, and Pose draws one clip at a given
 * time. The quads come back in drawing order, which here is the order of the parts, so index 0 is
 * the arm and index 1 the body.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Puppets;

namespace Hobnail.Tests.Engine.Graphics;

public sealed class PuppetTests : IDisposable
{
    const string Doll = """
        [parts]
        arm = { parent = "body", at = [10, 0] }
        body = { at = [0, -20] }

        """;

    readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// In a loop of length 1, two listed keys stand at 0 and 0.5, so time 1.75 is halfway back from
    /// 8 to 0 and gives 4. Without looping they stand at 0 and 1, and time 7 holds the last key.
    /// Keys at 0.25 and 0.75 are joined across the loop's end, giving 4 at time 0. In the last case
    /// the clip's own 3 beats the 5 under [always], whose root.x still adds 1.
    /// </summary>
    [Theory]
    [InlineData("body.x = [0, 8]", 0.5f, 8)]
    [InlineData("body.x = [0, 8]", 1.75f, 4)]
    [InlineData("body.x = [0, 8]\nloop = false", 0.5f, 4)]
    [InlineData("body.x = [0, 8]\nloop = false", 7, 8)]
    [InlineData("body.x = { keys = [0, 8], linear = true }", 1.25f, 2)]
    [InlineData("body.x = { '0.25' = 8, '0.75' = 0 }", 0, 4)]
    [InlineData("body.x = { 0 = 0, 1 = 8 }", 0.25f, 2)]
    [InlineData("body.x = [0, 8, 8, 0]", 0.375f, 8)]
    [InlineData("body.x = { every = 4, keys = [0, 8] }", 2, 8)]
    [InlineData("body.x = 3\n[always]\nbody.x = 5\nroot.x = 1", 0, 4)]
    public void A_track_follows_its_keys(string clip, float time, float x) =>
        Assert.Equal(x, Pose(Load($"{Doll}[clips.Go]\n{clip}")["Go"], time)[1].Center().X);

    [Fact]
    public void A_part_moves_tints_and_hides_with_its_parent_though_it_is_drawn_behind_it()
    {
        var doll = Load(
            $$"""
            {{Doll}}
            [clips]
            Wave.body = { turn = 90, scale = 2, tint = "#ff0000", alpha = 0.5 }
            Gone.body.hidden = true
            """
        );

        // Turned by 90 and doubled, the arm's offset (10, 0) becomes (0, 20), which cancels the
        // body's (0, -20). The arm therefore lands on the origin, with the body's tint and alpha.
        var arm = Pose(doll["Wave"])[0];
        Assert.Equal(
            ("arm", Vector2.Zero, new Color(1, 0, 0, 0.5f)),
            (arm.Picture!.Id, arm.Center(), arm.Corners[0].Color)
        );
        Assert.Empty(Pose(doll["Gone"]));
    }

    [Fact]
    public void One_rig_gives_every_form_its_clips()
    {
        var doll = Load(
            $$"""
            {{Doll}}
            [forms]
            Small = {}
            Big = { body.at = [0, -50], swap.arm = "wing" }
            Fire = { extends = "Big", paint.fur = "#ff0000" }
            [clips]
            "Small Walk" = { extends = "Walk", body.y = 1 }
            Walk.body.x = 5
            Run = { extends = "Walk", time = 0.5 }
            Eaten.form = "Big"
            """
        );

        // Walk and Run are multiplied by the three forms, while Eaten names its form and stays a
        // single clip.
        Assert.Equivalent(
            new[] { "Small Walk", "Small Run", "Big Walk", "Big Run", "Eaten", "Fire Walk", "Fire Run" },
            doll.Clips.Keys,
            strict: true
        );
        // Run extends Walk, but for Small it must pick up "Small Walk": x 5 from Walk and y -20 +
        // 1 from the special clip.
        Assert.Equal(new(5, -19), Pose(doll["Small Run"])[1].Center());
        var (big, fire) = (Pose(doll["Big Run"])[0], Pose(doll["Fire Run"])[0]);
        // Fire takes the body's height of -50 and the swapped wing from Big; the arm's 10 plus the
        // walk's 5 give x 15.
        Assert.Equal(("wing", new Vector2(15, -50)), (fire.Picture!.Id, fire.Center()));
        Assert.Equal(["url(#fur)", "#ff0000"], new[] { big, fire }.Select(q => q.Picture!.Paint.Apply("url(#fur)")));
    }

    [Fact]
    public void A_puppet_that_extends_another_replaces_whole_tracks_and_prefers_its_own_pictures()
    {
        _folder.Art(
            ("doll.toml", Doll + "[clips.Go]\nbody.x = { 0 = 1, '0.5' = 9 }\nbody.y = 2"),
            ("twin.toml", "extends = 'doll'\nclips.Go.body.x = { 0 = 3 }"),
            ("twin.svg", "<svg><g id='arm'/></svg>")
        );

        // Time 0.5 tells replacing from merging: had doll's key at 0.5 survived in twin's track, x
        // would be 9 and not 3. The untouched body.y still comes from doll, giving -20 + 2.
        var quads = Pose(Content().Get<Puppet>("twin")["Go"], 0.5f);
        Assert.Equal(["twin/arm", "doll/body"], quads.Select(quad => quad.Picture!.Name));
        Assert.Equal(new(3, -18), quads[1].Center());
    }

    [Fact]
    public void A_clip_eases_in_from_the_one_before_by_the_shorter_turn()
    {
        var doll = Load(Doll + "[clips]\nSpun.body.turn = 270\nUp = { blend = 0.5 }");

        Vector2 Arm(float time) =>
            Easel
                .Draw(list => doll["Up"].Draw(list, Matrix3x2.Identity, Color.White, time, 0, (doll["Spun"], 0)))[0]
                .Center();
        // A turn of 270 equals -90, so the arm starts straight above the body. Halfway through the
        // blend it stands at -45, which is 7.07 right and up. The long way round would pass
        // through 135 and put it at the lower left.
        Assert.Equal([new(0, -30), new(7.07f, -27.07f), new(10, -20)], new[] { Arm(0), Arm(0.25f), Arm(0.5f) });
    }

    [Theory]
    [InlineData("[clips.Go]\nbdy.x = 1", "5: unknown part \"bdy\"; did you mean \"body\"?")]
    [InlineData("[clips.Go]\nbody.trn = 1", "5: unknown track \"trn\"; did you mean \"turn\"?")]
    [InlineData("[clips.Go]\narm.picture = ['arm', 'wings']", "5: unknown picture \"wings\"; did you mean \"wing\"?")]
    [InlineData("[clips.Go]\nloops = false", "5: unknown key \"loops\"; did you mean \"loop\"?")]
    [InlineData("[clips.Go]\nextends = 'Go'", "5: \"Go\" extends itself")]
    [InlineData("[clips.Go]\nbody.x = { 0.5 = 1 }", "5: a key's time is a fraction")]
    [InlineData("leg = {}\n[clips.Go]", "4: unknown picture \"leg\"")]
    [InlineData("wing = { parent = 'wing' }\n[clips.Go]", "4: \"wing\" hangs from itself")]
    public void A_mistake_is_named_with_its_line(string rest, string message) =>
        Assert.StartsWith(
            $"content/art/doll.toml:{message}",
            Assert.Throws<ContentException>(() => Load(Doll + rest)).Message
        );

    /// <summary>
    /// The same time is passed for both of the clip's time arguments, so tracks under [always] move
    /// along with the clip's own.
    /// </summary>
    static List<Quad> Pose(Clip clip, float time = 0) =>
        Easel.Draw(list => clip.Draw(list, Matrix3x2.Identity, Color.White, time, time));

    ContentLibrary Content() => _folder.Art(("doll.svg", "<svg><g id='body'/><g id='arm'/><g id='wing'/></svg>"));

    /// <summary>
    /// The text must be written before the library is asked for the puppet. Content adds the
    /// pictures and makes a new library on each call.
    /// </summary>
    Puppet Load(string toml)
    {
        _folder.Art(("doll.toml", toml));
        return Content().Get<Puppet>("doll");
    }
}
