namespace Hobnail.Engine.Graphics;

/// <summary>A component that shows something while it is live. Drawing must never change the state of the game.</summary>
public interface IDrawable
{
    /// <summary>Sets the list's order and adds its quads.</summary>
    void Draw(DrawList list, View view);
}
