using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks;

/// <summary>A tin that hands out a list of things, one by one, and then looks empty.</summary>
public abstract class ItemBlock : GameBehaviour
{
    public Template[] item = [];

    int _released;

    public bool HasItems => _released < item.Length;

    public void BrickDisable() => Get<SpriteAnimator>()?.Play(ClipNames.BrickDisable);

    /// <summary>Puts the next item into the level, if one is left.</summary>
    public void Release(Vector2 at)
    {
        if (HasItems)
            Spawn(item[_released++], at);
        ShowIfEmpty();
    }

    protected override void OnFirstFrame() => ShowIfEmpty();

    void ShowIfEmpty()
    {
        if (!HasItems)
            BrickDisable();
    }
}
