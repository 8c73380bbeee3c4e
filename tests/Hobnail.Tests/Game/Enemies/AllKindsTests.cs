/*
 * Holds a table of enemy kinds and what happens to each under every weapon, and plays each kind
 * through it. A test builds a small level around a tamed enemy, strikes it one way, and turns its
 * state flags into a Fate to compare with the kind's row. The table also supplies the test cases,
 * so a new row is picked up by all five tests. Tame and Row link a template name back to its row.
 */
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Enemies.Shell;
using Hobnail.Game.Player;
using static Hobnail.Tests.Game.Enemies.Fate;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies;

/// <summary>
/// FateOf reads most of these from the enemy's state. HurtsHob and Grounded are worked out in
/// A_stomp alone, since the enemy's flags don't show them.
/// </summary>
public enum Fate
{
    Unhurt,
    HurtsHob,

    /// <summary>It loses its wings, and walks on.</summary>
    Grounded,
    Sleeps,
    Lit,
    Explodes,
    Frozen,
    Squashed,
    KnockedOut,
    Burnt,
}

/// <summary>What each of Hob's weapons does to each kind. A new kind adds its row.</summary>
public sealed class AllKindsTests
{
    /// <summary>A template, and its fates where they are not the usual ones.</summary>
    sealed record Kind(
        string Template,
        Fate Stomp,
        Fate Fire = KnockedOut,
        Fate Ice = Frozen,
        Fate Spin = KnockedOut,
        Fate Shell = KnockedOut,
        Fate Block = KnockedOut,
        Fate Bump = KnockedOut,
        Fate Weight = KnockedOut,
        Fate Blast = KnockedOut,
        Fate Lava = Burnt,
        Fate Invincible = KnockedOut
    )
    {
        /// <summary>What keeps it from dodging, or from getting its blow in first.</summary>
        public string Settings { get; init; } = "Walker.SpeedJump = [1, 2]";
    }

    /// <summary>
    /// A row names only what differs from the record's defaults. For conker that is Stomp and
    /// Weight; its Fire stays KnockedOut, its Ice Frozen and its Lava Burnt. Giving Settings
    /// replaces the default text altogether, so the default jump speed is then no longer set.
    /// Template names must be unique, or Row throws.
    /// </summary>
    static readonly Kind[] Kinds =
    [
        new("conker", Stomp: Squashed, Weight: Squashed),
        new("winged-conker", Stomp: Grounded, Weight: Squashed),
        new("thistle", Stomp: HurtsHob, Bump: Unhurt),
        new("winged-thistle", Stomp: HurtsHob, Bump: Unhurt),
        new("gliding-thistle", Stomp: HurtsHob, Bump: Unhurt),
        new("pill-bug", Stomp: Sleeps),
        new("winged-pill-bug", Stomp: Grounded),
        new("snail", Stomp: Sleeps),
        new("winged-snail", Stomp: Grounded),
        new("gliding-snail", Stomp: Grounded),
        new("ladybird", Stomp: Grounded),
        new("kettle", Stomp: Sleeps, Fire: Unhurt, Bump: Unhurt),
        new("gliding-kettle", Stomp: Grounded, Fire: Unhurt, Bump: Unhurt),
        new("humbug", Stomp: Squashed, Weight: Squashed),
        new("winged-humbug", Stomp: Grounded, Weight: Squashed),
        new("cherry", Stomp: Lit, Fire: Lit, Weight: Explodes, Blast: Unhurt)
        {
            Settings = "AISimpleWalk.RayLength = 0",
        },
        new("mole", Stomp: Squashed, Weight: Squashed)
        {
            Settings = "EnemyE07 = { TimeWalkDigging = 0, TimeWalk = 99 }",
        },
        Untouched("ferret", stomp: Unhurt) with
        {
            Blast = KnockedOut,
            Lava = Burnt,
        },
        new("stove", Stomp: Squashed, Weight: Squashed),
        new("pop-bottle", Stomp: Squashed, Bump: Unhurt, Weight: Squashed) { Settings = "Launcher.timeIdle = 99" },
        new("snowman", Stomp: Squashed, Bump: Unhurt, Weight: Squashed) { Settings = "Launcher.timeIdle = 99" },
        new("toad", Stomp: Squashed, Weight: Squashed) { Settings = "EnemyE11.SpeedAttack = [1, 2]" },
        Untouched("bramble", stomp: HurtsHob) with
        {
            Settings = "EnableE00.respawn = false",
        },
        Untouched("moth", stomp: Squashed) with
        {
            Settings = "Body.GravityScale = 0, EnemyE05.rangerAttack = 0",
        },
        new("limpet", Stomp: HurtsHob, Ice: Unhurt, Bump: Unhurt) { Settings = "EnemyE12.speed = 0" },
        new("bat", Stomp: Squashed, Block: Unhurt, Weight: Squashed) { Settings = "Raider.rangerAttackMax = 0" },
        new("paper-lantern", Stomp: Squashed, Weight: Squashed)
        {
            Settings = "EnemyE14 = { speedVertical = 0, rangerAttackMax = 0 }",
        },
        new("truffle", Stomp: Unhurt, Fire: Unhurt, Ice: Unhurt, Weight: Unhurt)
        {
            Settings = "EnemyE15 = { SpeedWalk = 0, rangerThrow = 0 }",
        },
        Untouched("gnat", stomp: Squashed) with
        {
            Fire = KnockedOut,
            Ice = Frozen,
            Spin = KnockedOut,
            Bump = KnockedOut,
            Settings = "EnemyE18 = { Speed = 0, RayLength = 0 }",
        },
    ];

    /// <summary>
    /// Hob starts straight above the snail, so he can drop on it, and the floor between it and the
    /// target is clear for the shell to slide along.
    /// </summary>
    const string Alley = """
        #...H...........#
        #...............#
        #...............#
        #...w........e..#
        #################
        """;

    /// <summary>
    /// The walls close in on both sides, which keeps the target within three tiles of Hob.
    /// </summary>
    const string Corridor = """
        ######
        #....#
        #H..e#
        ######
        """;

    public static TheoryData<string> Templates => [.. Kinds.Select(kind => kind.Template)];

    [Theory, MemberData(nameof(Templates))]
    public void A_stomp(string kind)
    {
        var game = Begin(Drop, Tame(kind));
        var enemy = game.Awake().Single();
        // This has to be read before the stomp, because a lost pair of wings shows only as a
        // change of clip to Idle.
        var flew = enemy.Clip() != ClipNames.Idle;

        game.LandOn(enemy).Run("3");

        // Hob's own shrinking is checked first: the enemy's flags would say Unhurt in that case.
        var fate = game.Hob.status == PowerForm.Small ? HurtsHob : FateOf(enemy);
        // Grounded needs three things: no fate flag set, another clip before, and Idle now. A
        // ferret that idles before and after thus stays Unhurt, and a squashed mole stays Squashed
        // although its clip was not Idle.
        Assert.Equal(Row(kind).Stomp, fate == Unhurt && flew && enemy.Clip() == ClipNames.Idle ? Grounded : fate);
    }

    [Theory, MemberData(nameof(Templates))]
    public void Shots_and_the_spin(string kind)
    {
        var row = Row(kind);
        Assert.Equal(
            [row.Fire, row.Ice, row.Spin],
            [After(PowerForm.Fire), After(PowerForm.Ice), After(PowerForm.Fly)]
        );

        // A new game is begun for each form, so no hit carries over into the next. The Fly form
        // stands for the spin.
        Fate After(PowerForm form)
        {
            var game = Begin(Corridor, Tame(kind), form);
            var enemy = game.Awake().Single();
            game.Hob.neverDie = true;
            game.Attack(enemy);
            return FateOf(enemy);
        }
    }

    [Theory, MemberData(nameof(Templates))]
    public void A_kicked_shell(string kind)
    {
        var game = Begin(
            Alley,
            PowerForm.Big,
            ('w', "{ template = 'snail', AISimpleWalk.GoesRightInitially = true }"),
            ('e', Tame(kind))
        );
        var (snail, enemy) = (game.Awake()[0], game.Awake()[1]);

        // The first landing puts the snail to sleep and the second sets it sliding. Two more ticks
        // after the touch let the hit take effect.
        game.LandOn(snail).LandOn(snail).Until(() => snail.Touches(enemy), "left").Run("2");

        Assert.Equal(Row(kind).Shell, FateOf(enemy));
        // Unhurt here also means that the shell is no longer asleep, so it is still on its way
        // after the hit.
        Assert.Equal(Unhurt, FateOf(snail));
    }

    [Theory, MemberData(nameof(Templates))]
    public void A_thrown_block(string kind)
    {
        var game = Begin("#H..w.........e.#\n#################", PowerForm.Ice, ('w', "thistle"), ('e', Tame(kind)));
        var (block, enemy) = (game.Awake()[0], game.Awake()[1]);
        // The thistle serves as the block: Hob's ice shot freezes it, which makes it something he
        // can lift.
        game.Attack(block).Lift(block);

        game.Until(() => enemy.Position.X - block.Position.X < 3.6f, "right").Run("1 fire");
        game.Until(() => block.Touches(enemy), ticks: 30).Run("2");

        Assert.Equal(Row(kind).Block, FateOf(enemy));
    }

    [Theory, MemberData(nameof(Templates))]
    public void What_the_level_does(string kind)
    {
        var row = Row(kind);
        Assert.Equal(
            [row.Bump, row.Weight, row.Blast, row.Lava, row.Invincible],
            [In(Tags.BrickUp), In(Tags.Thung), In(Tags.Boom), In(Tags.Lava), In(Tags.KillAll)]
        );

        // The zone starts disabled and is switched on after two ticks, so its tag meets an enemy
        // that is already awake. Five ticks then pass before the fate is read. Hob stands well
        // away to the left, so only the zone acts.
        Fate In(string tag)
        {
            var zone =
                $"{{ name = 'Zone', tag = '{tag}', BoxCollider = {{ Enabled = false, Size = [1.6, 1.6], IsTrigger = true }} }}";
            var game = Begin("H.......ze.\n###########", PowerForm.Big, ('z', zone), ('e', Tame(kind)));
            var enemy = game.Awake().Single();
            game.Run("2").Named("Zone").Single().Require<BoxCollider>().Enabled = true;
            game.Run("5");
            return FateOf(enemy);
        }
    }

    static Kind Row(string template) => Kinds.Single(kind => kind.Template == template);

    /// <summary>
    /// Fills the ten columns after Stomp by position. A column added to Kind with a default would
    /// keep that default here unless another Unhurt is passed. Rows that differ override single
    /// columns through "with", as the ferret does for Blast and Lava.
    /// </summary>
    static Kind Untouched(string template, Fate stomp) =>
        new(template, stomp, Unhurt, Unhurt, Unhurt, Unhurt, Unhurt, Unhurt, Unhurt, Unhurt, Unhurt, Unhurt);

    /// <summary>
    /// For cherry this gives { template = 'cherry', AISimpleWalk.RayLength = 0 }, an inline table
    /// that the level text takes as the object for a map letter.
    /// </summary>
    static string Tame(string kind) => $"{{ template = '{kind}', {Row(kind).Settings} }}";

    /// <summary>
    /// Several flags can be set at once and the first match wins, so deaths come before ice, and
    /// ice before sleep. A cherry that is both burning and lit counts as Burnt. A state that
    /// matches no arm counts as Unhurt, so a new kind of death needs its own arm.
    /// </summary>
    static Fate FateOf(Enemy enemy) =>
        enemy.EnemyState switch
        {
            { DieBurn: true } => Burnt,
            { Die1: true } => KnockedOut,
            { Die2: true } => Squashed,
            { Iced: true } => Frozen,
            ShellState { Sleep: true } => Sleeps,
            EnemyE06State { Dying: true } => Lit,
            EnemyE06State { Blow: true } => Explodes,
            _ => Unhurt,
        };
}
