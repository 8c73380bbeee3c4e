using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Level.Platforms.Plants;

/// <summary>The swaying flower: petals to stand on slide out to both sides of its heart, and back.</summary>
public sealed class TreeFlowerParent : Behaviour
{
    /// <summary>Petals on each side.</summary>
    public int sizeTree;
    public Template TreeFlowerLeft = null!;
    public Template TreeFlowerRight = null!;

    readonly List<TreeFlower> _petals = [];

    protected override void OnCreate()
    {
        // It counts as seen as soon as its outermost petal could be.
        Require<Sprite>().Size.X = (2 * sizeTree + 1) * Row.Spacing;
        StartRoutine(Row.Build(sizeTree, AddPetals));
    }

    protected override void OnVisible() => SetSwaying(true);

    protected override void OnInvisible() => SetSwaying(false);

    void AddPetals(int index)
    {
        var reach = (index + 1) * Row.Spacing;
        AddPetal(TreeFlowerLeft, -reach);
        AddPetal(TreeFlowerRight, reach);
    }

    void AddPetal(Template template, float reach)
    {
        var petal = Object.AddSegment(template, Vector2.Zero).Require<TreeFlower>();
        (petal.domovex, petal.Enabled) = (reach, Object.IsVisible);
        _petals.Add(petal);
    }

    void SetSwaying(bool swaying)
    {
        foreach (var petal in _petals)
            petal.Enabled = swaying;
    }
}

/// <summary>One petal of the swaying flower.</summary>
public sealed class TreeFlower : Behaviour
{
    const float Beat = 1;

    /// <summary>How far it slides to the right.</summary>
    public float domovex;

    /// <summary>Seconds out, and as many back.</summary>
    public float duringtime;

    /// <summary>The beat has come on which a new sway may begin.</summary>
    public bool checkTree = true;

    Tween? _myAnim;

    protected override void OnFrame()
    {
        if (checkTree)
            StartRoutine(WaitForCheckTree());
    }

    Routine WaitForCheckTree()
    {
        Swaying.Again(ref _myAnim, () => Tween.MoveX(Object, Object.X + domovex, duringtime));
        checkTree = false;
        yield return Wait.Seconds(Beat);
        checkTree = true;
    }
}
