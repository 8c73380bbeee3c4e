/*
 * Calls Hob's own methods directly (gravity switch, turn, kill, respawn) and checks what each
 * leaves in the controller and the game state. Each test starts its own yard, so no state passes
 * between them.
 */
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Player;

public sealed class CharacterTests
{
    [Fact]
    public void Gravity_switched_off_twice_comes_back_as_the_scene_set_it()
    {
        var game = Yard.Start(Yard.Flat);
        var scene = game.Hob._controller.Gravity;

        // The second call in a row is the point: if it stored the current zero as the value to
        // restore, the last assertion would fail.
        game.Hob.GravityActive(false);
        game.Hob.GravityActive(false);
        Assert.Equal(0, game.Hob._controller.Gravity);

        game.Hob.GravityActive(true);
        Assert.Equal(scene, game.Hob._controller.Gravity);
    }

    [Fact]
    public void Frozen_he_cannot_be_turned()
    {
        var game = Yard.Start(Yard.Flat);
        game.Put(Tags.IceEnemy);
        game.Run("3");

        game.Hob.Flip();

        Assert.Equal((true, 1f), (game.State.Frozen, game.Hob.Facing));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-5, false)]
    public void A_respawn_brings_him_back_facing_right_unless_no_lives_are_left(int lives, bool respawns)
    {
        // Three ticks left turn him to -1, so facing 1 afterwards can only come from the respawn.
        // Taking five lives exceeds the three he starts with, and then position, facing and
        // collider must stay as death left them.
        var game = Yard.Start(Yard.Flat).Run("3 left");
        var point = game.World.Create("Point", game.Hob.Position + new Vector2(3, 1));
        game.Hob.Kill();
        game.Manager.AddLifes(lives);
        var at = game.Hob.Position;

        game.Hob.RespawnAt(point);

        var hob = game.Hob;
        Assert.Equal(respawns ? point.Position : at, hob.Position);
        Assert.Equal(
            (respawns, respawns ? 1 : -1, respawns, respawns),
            (!game.State.IsDead, hob.Facing, game.State.CanMoveFreely, hob.Require<BoxCollider>().Enabled)
        );
    }
}
