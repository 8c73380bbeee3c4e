namespace Hobnail.Game.Bosses;

/// <summary>The clips that several bosses have, besides those of all enemies.</summary>
static class BossClips
{
    public const string Hit = "Hit";
    public const string CoverUp = "Cover Up";
    public const string CoverIdle = "Cover Idle";
    public const string CoverDown = "Cover Down";
}
