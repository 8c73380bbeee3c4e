/*
 * Builds the small levels that the player tests share, and gives Play short cuts for reading and
 * driving Hob. Start joins the rows, the hazard legend and a stored power form into a running
 * game. The extension members then work on that game through Run and Until, and those that return
 * Play can be chained.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Player;

/// <summary>Small levels for Hob, and bare stand-ins for what he meets in them.</summary>
static class Yard
{
    public const float Tile = 0.8f;

    /// <summary>Where his origin is when he stands on the bottom row.</summary>
    public const float Floor = 1.2f;

    /// <summary>
    /// A hundred columns, 80 units, with no walls, and Hob in the third.
    /// </summary>
    public static readonly string Flat = $"..H{new string('.', 97)}\n{new string('#', 100)}";

    /// <summary>Hob has settled, and nothing has been pressed.</summary>
    public static Play Start(string rows, PowerForm form = PowerForm.Small, string extra = "") =>
        Play.Toml(Play.Level(rows, Hazards) + extra, Stored.InForm(form)).Run("3");

    /// <summary>
    /// Each entry opens with a brace, so Play.Level writes it as an inline table, not as a
    /// template's name. The edges at 0.4 run along the top of a 0.8 tile.
    /// </summary>
    static (char, string)[] Hazards =>
        [
            ('1', "{ layer = 'Enemy', BoxCollider = { Size = [0.6, 0.6], IsTrigger = true } }"),
            ('2', "{ tag = 'Lava', BoxCollider = { Size = [0.8, 0.8], IsTrigger = true } }"),
            ('3', "{ tag = 'BossDie', BoxCollider = { Size = [0.8, 0.8], IsTrigger = true } }"),
            ('4', "{ tag = 'IceEnemy', BoxCollider = { Size = [0.8, 0.8], IsTrigger = true } }"),
            ('5', "{ tag = 'ProjectileEnemy', BoxCollider = { Size = [0.8, 0.8], IsTrigger = true } }"),
            ('6', "{ layer = 'OneWayPlatforms', span = 'row', EdgeCollider.Points = [[-0.4, 0.4], [0.4, 0.4]] }"),
            ('7', "{ layer = 'OneWayDownPlatforms', span = 'row', EdgeCollider.Points = [[-0.4, 0.4], [0.4, 0.4]] }"),
        ];

    extension(Play game)
    {
        public CharacterState State => game.Hob.BehaviorState;
        public string Clip => game.Hob.Object.GetInChildren<SpriteAnimator>()!.Clip;
        public float X => game.Hob.Position.X;
        public float Y => game.Hob.Position.Y;

        // Until tests before its first tick, so without the three ticks a Hob who has yet to leave
        // the ground would count as landed.
        public Play Land(string holding = "") => game.Run($"3 {holding}").Until(() => game.IsGrounded, holding);

        /// <summary>A trigger at a distance from Hob.</summary>
        public SceneObject Put(string tag, float across = 0, float up = 0, int layer = Layers.Default)
        {
            var thing = game.Zone(tag, game.Hob.Position + new Vector2(across, up), 0.7f);
            thing.Layer = layer;
            return thing;
        }

        public Play Feed(Power? power)
        {
            var item = game.Put(Tags.Item);
            item.Add(new Sweet(power));
            item.Remove();
            return game.Run("2");
        }

        /// <summary>Plays routes in turn until he lands, and gives the reach and the height in tiles.</summary>
        public Vector2 Arc(string first, int ticks, string then)
        {
            var (start, top) = (game.Hob.Position, game.Y);
            // The first three passes ignore the ground for the same reason as in Land. With ticks
            // = 5, passes 0 to 4 play first and the rest play then.
            for (var i = 0; i < 3 || !game.IsGrounded; i++)
            {
                Assert.True(i < 1000, "He never landed");
                top = Math.Max(top, game.Run($"1 {(i < ticks ? first : then)}").Y);
            }
            // Reach is negative to the left; a rise of 2.4 gives 3 tiles.
            return (new Vector2(game.X, top) - start) / Tile;
        }
    }

    sealed class Sweet(Power? power) : Component, IPowerItem
    {
        public Power? Power => power;
    }
}
