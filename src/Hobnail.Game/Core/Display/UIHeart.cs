using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Display;

/// <summary>The boss's health bar: it drains smoothly, from green through yellow to red.</summary>
public sealed class UIHeart : Behaviour
{
    public Image HealthSprite = null!;
    public int MaxHealth;

    /// <summary>How quickly the bar catches up with the health.</summary>
    public float speed = 2;

    public float Health { get; set; }

    protected override void OnCreate() => Health = MaxHealth;

    protected override void OnFrame()
    {
        HealthSprite.Fill = Maths.Lerp(HealthSprite.Fill, Health / MaxHealth, speed * DeltaTime);
        var half = MaxHealth / 2;
        HealthSprite.Color =
            Health >= half
                ? Color.FromBytes(Channel(Gap(MaxHealth)), byte.MaxValue, 0)
                : Color.FromBytes(byte.MaxValue, Channel(byte.MaxValue - Gap(half)), 0);
    }

    /// <summary>How far the health is from a mark, where half of the bar is a whole colour channel.</summary>
    float Gap(int mark) => Math.Abs(Health - mark) * 2 * byte.MaxValue / MaxHealth;

    static byte Channel(float value) => byte.CreateSaturating(MathF.Round(value));
}
