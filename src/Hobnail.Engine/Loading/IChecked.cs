namespace Hobnail.Engine.Loading;

/// <summary>A component whose settings can be wrong together, such as a clip that its puppet lacks.</summary>
public interface IChecked
{
    /// <summary>What is wrong, or null. Asked once all settings are made.</summary>
    string? Problem();
}
