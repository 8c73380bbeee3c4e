namespace Hobnail.Engine.Scenes;

/// <summary>When a class has its turn within each stage of a tick. Equals go in order of creation.</summary>
public enum Place
{
    /// <summary>What everything else reports to.</summary>
    First,

    /// <summary>Sensors and brains, whose findings their owners read.</summary>
    Early,

    Normal,

    /// <summary>Movers and sprite controllers, which act on what their owners decided.</summary>
    Late,

    /// <summary>Cameras.</summary>
    Last,
}
