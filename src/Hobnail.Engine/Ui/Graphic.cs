using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>Something to be seen on a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    protected internal abstract void Draw(DrawList list, in Matrix3x2 place);
}
