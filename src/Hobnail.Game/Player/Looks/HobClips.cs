namespace Hobnail.Game.Player.Looks;

/// <summary>Which clip shows Hob: the first rule that holds.</summary>
public static class HobClips
{
    /// <summary>By now any clip has eased in, and can be stopped without catching him between two poses.</summary>
    public const float LongestBlend = 0.2f;

    const float ThrowTime = 0.48f;
    const float SpinTime = 0.3f;
    const float SlopeWalkTime = 0.2f;

    /// <summary>These cut in on a clip that is playing out.</summary>
    // csharpier-ignore
    static readonly Rule[] Urgent =
    [
        new((s, _) => s.DieBoss, _ => "Eaten Die"),
        new((s, _) => s.IsDead, _ => "Small Die"),
        new((s, _) => s.Burn, form => form == PowerForm.Small ? "Small Burn" : "Big Burn"),
        // A skid shows through its own rule below; offered here too, its clip would flicker with a slope walk's.
        new((s, _) => (s.Running || s.RunFast) && !(s.JumpUp || s.JumpDown || s.HoldBottom || s.Stop), Each("Walk")),
        new((s, _) => s.WallClinging, Each("Wall Slide")),
        new((s, _) => s.JumpUp && !IsBusy(s), Each("Jump Up")),
        new((s, _) => s.JumpDown && !IsBusy(s) && !s.ClimpSlope && !s.HoverDown, Each("Jump Down")),
        new((s, hob) => s.LadderClimbing && (hob.LadderColliding || hob.LadderNetColliding), Each("Climb Ladder")),
        new((s, hob) => s.Crouching && hob.status != PowerForm.Small, Each("Crouch")),
        new((s, _) => s.Firing, Only("Throw", PowerForm.Fire, PowerForm.Ice), ThrowTime),
    ];

    // csharpier-ignore
    static readonly Rule[] Patient =
    [
        // In the air he shows his load whether or not he ran into the jump; else he would stand idle in mid-air.
        new((s, _) => s.HoldBottom && s.JumpUp, Each("Jump Up Hold")),
        new((s, _) => s.HoldBottom && s.JumpDown, Each("Jump Down Hold")),
        new((s, _) => s.HoldBottom && s.Running, Each("Walk Hold")),
        new((s, _) => s.HoldBottom, Each("Idle Hold")),
        new((s, _) => s.ThrowBottom, Each("Throw", small: "Throw Lift"), ThrowTime),
        new((s, _) => s.MeleeAttacking, Only("Spin", PowerForm.Fly), SpinTime),
        new((s, _) => s.Sit, Each("Sit")),
        new((s, _) => s.Running && s.ClimpSlope, Each("Walk"), SlopeWalkTime),
        new((s, _) => s.HoverDown, Only("Hover Down", PowerForm.Fly)),
        new((s, _) => s.HoverUp, Only("Hover Up", PowerForm.Fly)),
        new((s, _) => s.Stop, Each("Stop")),
        new((s, hob) => s.LadderClimbing && hob.PoleColliding, Each("Flag")),
        new((s, _) => s.LadderClimbing, Each("Clim Tree")),
        new((s, _) => s.Frozen, Each("Crouch", small: "Idle")),
        new((_, _) => true, Each("Idle")),
    ];

    /// <summary>None while the clip he shows is to play out.</summary>
    public static Rule? Choose(MainCharacter hob, bool isPlayingOut) =>
        First(Urgent, hob) ?? (isPlayingOut ? null : First(Patient, hob));

    static Rule? First(Rule[] rules, MainCharacter hob)
    {
        foreach (var rule in rules)
            if (rule.Holds(hob))
                return rule;
        return null;
    }

    static bool IsBusy(CharacterState s) => s.HoldBottom || s.MeleeAttacking || s.HoverUp || s.Firing;

    static Func<PowerForm, string?> Each(string action, string? small = null) =>
        form => $"{form} {(form == PowerForm.Small ? small ?? action : action)}";

    static Func<PowerForm, string?> Only(string action, params PowerForm[] forms) =>
        form => forms.Contains(form) ? $"{form} {action}" : null;

    public sealed class Rule(
        Func<CharacterState, MainCharacter, bool> holds,
        Func<PowerForm, string?> name,
        float playOutTime = 0
    )
    {
        readonly string?[] _clips = [.. Enum.GetValues<PowerForm>().Select(name)];

        /// <summary>Seconds for which its clip goes on after the rule has ceased to hold.</summary>
        public float PlayOutTime => playOutTime;

        public bool Holds(MainCharacter hob) => holds(hob.BehaviorState, hob);

        /// <summary>None for a form that has no such clip.</summary>
        public string? ClipFor(PowerForm form) => (uint)form < _clips.Length ? _clips[(int)form] : null;
    }
}
