/*
 * Tests how Hob lifts, carries and throws things. PutParcel places a liftable object 0.6 units in
 * front of him, with a child tagged Hold, and runs two ticks; a press of fire then lifts it and a
 * second throws it. Parcel records what the game calls through IThrowable, so the throw is read
 * from it and the carrying from his state, clip, facing and size.
 */
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;
using Hobnail.Game.Player.Shots;

namespace Hobnail.Tests.Game.Player;

public sealed class CarryingTests
{
    static Parcel PutParcel(Play game)
    {
        var parcel = game.Put(Tags.Untagged, 0.6f * game.Hob.Facing, layer: Layers.Liftable).Add<Parcel>();
        game.Put(Tags.Hold, 0.6f * game.Hob.Facing).SetParent(parcel.Object);
        game.Run("2");
        return parcel;
    }

    [Theory]
    [InlineData(PowerForm.Small, "", "Throw Lift")]
    [InlineData(PowerForm.Fire, "up", "Throw")]
    [InlineData(PowerForm.Fly, "", "Throw")]
    public void One_press_lifts_and_the_next_throws_whatever_his_form(PowerForm form, string aim, string action)
    {
        var game = Yard.Start(Yard.Flat, form);
        var parcel = PutParcel(game);

        Assert.Equal($"{form} Idle Hold", game.Run("9 fire").Clip);
        Assert.Equal($"{form} Walk Hold", game.Run("30 right").Clip);
        Assert.Equal($"{form} Jump Up Hold", game.Run("9 right jump").Clip);
        game.Land().Run("3 left, 2");
        // Turning left mirrors the load to his other side at the same distance, and his box is 1.7
        // wide while he carries.
        Assert.Equal(-game.Hob.posHoverUp.X, parcel.Object.X - game.X, 0.001f);
        Assert.Equal(1.7f, game.Hob.Require<BoxCollider>().Size.X);

        game.Run($"3 {aim}, 9 fire");
        Assert.Equal((1, aim == "up", null), (parcel.Throws, parcel.AimedUp, parcel.Object.Parent));
        Assert.Equal($"{form} {action}", game.Clip);
        // The same button also spins or shoots, so the press that throws must start neither.
        Assert.False(game.State.MeleeAttacking || game.All<ProjectileB>().Count > 0);
    }

    [Fact]
    public void He_lifts_nothing_without_room_for_it()
    {
        var game = Yard.Start(".H.#\n####").Run("2 right, 1");
        PutParcel(game);

        Assert.False(game.Run("2 fire").State.HoldBottom);
    }

    [Fact]
    public void Lifting_towards_a_near_wall_on_the_left_does_not_drop_him_through_the_floor()
    {
        var game = Yard.Start("#.....\n#.....\n#..H..\n######");
        // He is brought close to the wall before lifting, as his box is 1.7 wide from then on and
        // has little room on that side. Sixty ticks give a fall time to show.
        game.Until(() => game.X < 2.25f, "left").Run("2");
        PutParcel(game);

        game.Run("2 fire, 60");

        Assert.True(game.State.HoldBottom);
        Assert.Equal(Yard.Floor, game.Y, 0.01f);
    }

    [Fact]
    public void He_does_not_swing_his_load_into_a_wall_behind_him()
    {
        var game = Yard.Start("#H....\n######");
        PutParcel(game);

        // He still faces right after nine ticks of left, because the wall leaves no room for the
        // load on that side.
        Assert.Equal(1, game.Run("2 fire, 9 left").Hob.Facing);
    }

    [Fact]
    public void A_load_that_is_gone_frees_his_hands()
    {
        var game = Yard.Start(Yard.Flat, PowerForm.Fire);
        var parcel = PutParcel(game);
        game.Run("2 fire");

        parcel.Object.Remove();

        Assert.Equal("Fire Idle", game.Run("3").Clip);
        Assert.Single(game.Run("3 fire").All<ProjectileB>());
    }

    [Fact]
    public void He_dies_with_his_load_still_in_his_hands()
    {
        var game = Yard.Start(Yard.Flat);
        var parcel = PutParcel(game);
        game.Run("2 fire");

        game.Put(Tags.Lava);
        game.Run("30");

        Assert.Equal((true, game.Hob.Object), (game.State.Burn, parcel.Object.Parent));
    }

    sealed class Parcel : Component, IThrowable
    {
        /// <summary>
        /// Counted rather than flagged, so that a second call from one press would show.
        /// </summary>
        public int Throws { get; private set; }
        public bool AimedUp { get; private set; }

        public void Throw() => Throws++;

        public void AimUp() => AimedUp = true;
    }
}
