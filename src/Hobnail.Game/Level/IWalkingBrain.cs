namespace Hobnail.Game.Level;

/// <summary>Walks a body along the ground and turns it at walls; items borrow the enemies' brain through this.</summary>
public interface IWalkingBrain
{
    bool Enabled { get; set; }

    void SetSpeedRun(float speed);
}
