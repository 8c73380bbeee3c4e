using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Blocks;

/// <summary>Under a power tin, which gives one item, chosen by Hob's form.</summary>
public sealed class CheckBrickItem : HeadSensor, IChecked
{
    const float ReleaseRise = 1;

    /// <summary>The first for a Small Hob, the second for any other.</summary>
    public Template[] Item = [];

    /// <summary>The tin's, to show it empty.</summary>
    public SpriteAnimator? animator;

    Vector2 startPos;
    bool _spent;

    public string? Problem() =>
        Item.Length == 2 ? null : "Item takes two templates: for Small, and for the other forms";

    protected override void OnCreate() => startPos = Position;

    protected override void OnHead(MainCharacter hob)
    {
        if (_spent)
            return;
        _spent = true;
        Spawn(Item[hob.status == PowerForm.Small ? 0 : 1], startPos + new Vector2(0, ReleaseRise));
        animator?.Play(ClipNames.BrickDisable);
    }
}
