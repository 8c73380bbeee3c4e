using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Player.Climbables;

/// <summary>The kinds of thing that Hob climbs.</summary>
public enum Climbable
{
    None,
    Ladder,
    Tree,
    Pole,
    Vine,
    Net,
}

/// <summary>The trigger of a ladder, tree, pole or vine. Give a whole column one: he lets go at the end of each.</summary>
public sealed class Ladder : Behaviour
{
    /// <summary>"Ladder", "Tree", "Pole", or "Tree Transfer" for a vine.</summary>
    public string Name = "Ladder";

    /// <summary>Marks the top, where that is not the top of the trigger.</summary>
    public SceneObject? ladderPlatform;

    public Climbable Kind =>
        Name switch
        {
            "Tree" => Climbable.Tree,
            "Pole" => Climbable.Pole,
            "Tree Transfer" => Climbable.Vine,
            _ => Climbable.Ladder,
        };

    internal IMovingVine? Vine => Object.GetInParents<IMovingVine>();
    internal float Top => ladderPlatform?.Y ?? Require<BoxCollider>().Bounds.Max.Y;

    protected override void OnContactBegin(Contact other) => other.Get<MainCharacter>()?.Touch(this);

    protected override void OnContactStay(Contact other) => other.Get<MainCharacter>()?.StayOn(this);

    protected override void OnContactEnd(Contact other) => other.Get<MainCharacter>()?.LeaveClimbable();
}
