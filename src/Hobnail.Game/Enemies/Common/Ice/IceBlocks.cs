using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common.Ice;

/// <summary>The end that an ice cube and a sliding block share.</summary>
static class IceBlocks
{
    const float ShatterTime = 0.7f;

    /// <summary>It leaves its enemy and flies apart.</summary>
    public static void Shatter(SceneObject ice)
    {
        if (!ice.Exists())
            return;
        ice.SetParent(null);
        ice.Require<BoxCollider>().Enabled = false;
        ice.Get<CubeIce>()?.Enabled = false;
        ice.GetInChildren<SpriteAnimator>()?.Play(ClipNames.SmallCubeDie);
        ice.Remove(ShatterTime);
    }
}
