using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>
/// Makes its object's tree part of the screen instead of the level. Positions in it are screen points, and later
/// objects lie in front of earlier ones.
/// </summary>
public sealed class Canvas : Component, IDrawable
{
    /// <summary>In front of everything in the level. Open dialogs follow, one order each.</summary>
    public const int Order = DrawList.ScreenOrder;

    static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    public void Draw(DrawList list, View view) =>
        Draw(list, Object, Matrix3x2.CreateTranslation(Camera.ScreenSize / 2), Order);

    void Draw(DrawList list, SceneObject node, in Matrix3x2 parent, int order)
    {
        if (node.Get<Panel>() is { IsLive: true, Modal: true } dialog)
        {
            list.Order = order = Order + 1 + World.Ui.DepthOf(dialog);
            dialog.DrawShade(list);
        }

        var place = Flip * node.LocalPose.Matrix * Flip * parent;
        foreach (var component in node.Components)
            if (component is IMotion motion && component.IsLive)
                place = motion.Motion * place;

        list.Order = order;
        var first = list.Count;
        foreach (var component in node.Components)
            if (component is Graphic { IsLive: true } graphic)
                graphic.Draw(list, place);
        if (node.Get<IGraphicEffect>() is { IsLive: true } effect)
            effect.Apply(list, first);

        foreach (var child in node.Children)
            if (child.Active)
                Draw(list, child, place, order);
    }
}

/// <summary>Moves how a canvas object and its children are drawn, and leaves their poses alone.</summary>
interface IMotion
{
    /// <summary>In the object's own drawing units, y down.</summary>
    Matrix3x2 Motion { get; }
}

/// <summary>Reworks what the graphics of its object have drawn.</summary>
public interface IGraphicEffect
{
    bool IsLive { get; }

    /// <param name="first">The first of their quads in the list.</param>
    void Apply(DrawList list, int first);
}
