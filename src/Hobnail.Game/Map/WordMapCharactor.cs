using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Map;

/// <summary>Hob on the map. He goes out of sight at one mouth of a tunnel, and comes back at the other.</summary>
public sealed class WordMapCharactor : Behaviour
{
    public SceneObject sprite = null!;

    /// <summary>He is out of sight.</summary>
    bool turnOnOff;

    public void SetTurnOnOff(bool hidden) => turnOnOff = hidden;

    protected override void OnFrame() => sprite.Active = !turnOnOff;

    protected override void OnContactBegin(Contact other) => turnOnOff ^= other.Tag == Tags.String;
}
