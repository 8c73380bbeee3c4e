namespace Hobnail.Game.Bosses.Heads;

/// <summary>The clips that heads have besides those of all enemies.</summary>
static class HeadClips
{
    public const string CoverUp = "Cover Up";
    public const string CoverIdle = "Cover Idle";
    public const string CoverDown = "Cover Down";

    /// <summary>The cover rattles: it is about to come off.</summary>
    public const string CoverLoose = "Cover Loose";

    /// <summary>Spitting from under the cover.</summary>
    public const string CoverAttack = "Cover Attack";
}
