using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Bosses.Glutton;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;
using Hobnail.Game.Level.Bombs;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Bosses;

public sealed class GluttonTests
{
    readonly Play _game = Fights.Begin("1-6").Park();

    EnemyBossB01 Boss => _game.The<EnemyBossB01>();
    Round Stage => Boss.EnemyState.Round.Now;
    Cover Cloche => Boss.EnemyState.Cover.Now;

    [Fact]
    public void Left_alone_it_goes_round()
    {
        _game
            .Watch(25, () => (Stage, Cloche))
            .AssertBeginsWith(
                ((Round.BottomIdle, Cover.Off), 2.4),
                ((Round.Attack, Cover.Off), 0.95),
                ((Round.Hiding, Cover.Closing), 0.75),
                ((Round.Hiding, Cover.Shut), 4),
                ((Round.Hiding, Cover.Opening), 0.65),
                ((Round.Rest, Cover.Off), 2),
                ((Round.Rising, Cover.Off), 2.3),
                ((Round.TopIdle, Cover.Off), 6),
                ((Round.Sinking, Cover.Off), 2.3),
                ((Round.BottomIdle, Cover.Off), 2.4)
            );
        Assert.Equal(3, _game.All<FireBoom>().Count);
        Assert.Equal(0, Boss.dem);
    }

    [Fact]
    public void Each_rise_grows_a_whole_neck_with_two_attackers_and_each_descent_takes_it_away()
    {
        for (var round = 0; round < 3; round++)
        {
            _game.Until(() => Stage == Round.TopIdle);
            var neck = _game.All<NeckSegment>().OrderByDescending(segment => segment.Position.Y);
            var pattern = string.Concat(neck.Select(segment => segment is BodyBossB01 ? 'A' : '.'));
            Assert.Contains(pattern, (string[])["A..A..", ".A..A."]);

            _game.Until(() => _game.All<FireBodyB01>().Count > 1).Until(() => Stage == Round.BottomIdle).Run("2");
            Assert.Empty(_game.All<NeckSegment>());
            Assert.Equal(0, Boss.i);
        }
    }

    [Fact]
    public void Under_its_cover_a_stomp_does_nothing_but_a_blast_counts()
    {
        _game.DropOn(Boss);
        Assert.Equal((1, 4f, 400, Cover.Closing), (Boss.dem, _game.BossHealth(), _game.Manager.Points, Cloche));

        _game.Wait(1.2f).DropOn(Boss);
        Assert.Equal(1, Boss.dem);

        _game.World.Spawn(_game.World.Template("blast").Root, Boss.Position);
        _game.Wait(1);
        Assert.Equal(2, Boss.dem);
    }

    [Fact]
    public void A_bomb_of_its_own_can_be_thrown_back_at_it()
    {
        _game.Until(() => Cloche == Cover.Shut);
        var bomb = _game.All<FireBoom>().MaxBy(each => each.Position.X)!;
        _game.Hob.Position = bomb.Position + new Vector2(-1, 0.3f);
        _game.Run("6 right, 6, 1 fire, 6");
        Assert.Same(_game.Hob.Object, bomb.Object.Parent);

        _game.Run("1 fire, 6").Until(() => bomb.IsExploding).Run("3");
        Assert.Equal(1, Boss.dem);
    }

    [Theory]
    [InlineData(Round.Attack, Round.Rest)]
    [InlineData(Round.Rest, Round.TopIdle)]
    [InlineData(Round.Sinking, Round.BottomIdle)]
    public void Where_it_is_stomped_decides_what_it_does_once_uncovered(Round stomped, Round then)
    {
        _game.Until(() => Stage == stomped).DropOn(Boss);
        Assert.Equal(Cover.Closing, Cloche);

        _game.Until(() => Cloche == Cover.Off);
        Assert.Equal(then, Stage);
    }

    [Fact]
    public void Stomped_on_the_way_up_it_hides_and_rests_at_the_top_before_its_time_there_begins()
    {
        _game.Until(() => Stage == Round.Rising).DropOn(Boss).Until(() => Cloche == Cover.Off);

        _game.Watch(9, () => Boss.Height >= Boss.Hight).AssertBeginsWith((true, 2 + 6));
    }

    [Theory]
    [InlineData(PowerForm.Fire)]
    [InlineData(PowerForm.Ice)]
    public void A_shot_knocks_a_hornet_out_at_once_or_when_it_thaws(PowerForm form)
    {
        var game = Moves.Begin(Moves.Field, form, ('e', "{ template = 'hornet', origin = 'feet' }"));
        var hornet = game.The<FireBodyB01>();

        game.Run("1 fire, 60");
        Assert.Equal(form == PowerForm.Ice, hornet.frozen);
        Assert.Equal(form == PowerForm.Ice ? 0 : 50, game.Manager.Points);

        game.Wait(8);
        Assert.Equal((50, form), (game.Manager.Points, game.Hob.status));
        Assert.True(hornet.IsRemoved);
    }

    [Theory]
    [InlineData(PowerForm.Fire, true)]
    [InlineData(PowerForm.Ice, false)]
    public void A_hornet_shot_down_can_still_be_bounced_on_unless_it_was_frozen(PowerForm form, bool bounces)
    {
        var game = Moves.Begin(Moves.Field, form, ('e', "{ template = 'hornet', origin = 'feet' }"));
        var hornet = game.The<FireBodyB01>();
        game.Run("1 fire").Until(() => hornet.Object.Tag != Tags.Enemy && !hornet.frozen, ticks: 600);

        var box = hornet.Require<BoxCollider>().Bounds;
        game.Hob.Position = new(box.Center.X, box.Max.Y + 1.1f);
        game.Hob._controller.SetForce(new(0, -6));
        var rose = false;
        for (var tick = 0; tick < 30; tick++)
            rose |= game.Run("1").Hob._controller.Speed.Y > 5;
        Assert.Equal(bounces, rose);
        Assert.Equal(50, game.Manager.Points);
    }
}
