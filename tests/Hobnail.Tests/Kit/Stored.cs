using Hobnail.Game.Player;

namespace Hobnail.Tests.Kit;

/// <summary>Profiles for a test to start from.</summary>
static class Stored
{
    /// <summary>A profile of entries such as "Lifes=1 Boss=2". Of two with one key, the later holds.</summary>
    public static string Json(string entries)
    {
        var each = entries.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return $"{{{string.Join(',', each.Select(entry => $"\"{entry.Replace("=", "\":")}"))}}}";
    }

    /// <summary>Such entries, laid over what the first run stores.</summary>
    public static string Installed(string entries) => Json($"DaCai=1 Lifes=3 NumberUnlock=1 {entries}");

    public static string InForm(PowerForm form, string entries = "") =>
        Installed($"StatusPlayer={(int)form} {entries}");
}
