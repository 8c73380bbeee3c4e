namespace Hobnail.Game.Player;

/// <summary>What eating an item does to Hob.</summary>
/// <param name="Flickers">How many times he flashes afterwards.</param>
public sealed record Power(int Flickers)
{
    /// <summary>Wasted on all but the Small form.</summary>
    public static readonly Power Big = new(10) { Form = PowerForm.Big };
    public static readonly Power Fire = new(20) { Form = PowerForm.Fire };
    public static readonly Power Fly = new(20) { Form = PowerForm.Fly };
    public static readonly Power Ice = new(10) { Form = PowerForm.Ice };
    public static readonly Power BorrowedFire = new(10) { Form = PowerForm.Fire, IsBorrowed = true };
    public static readonly Power BorrowedIce = Ice with { IsBorrowed = true };
    public static readonly Power Life = new(10) { Lives = 1 };
    public static readonly Power Star = new(50) { IsStar = true };

    public PowerForm? Form { get; init; }

    /// <summary>The form lasts for this level only.</summary>
    public bool IsBorrowed { get; init; }
    public int Lives { get; init; }
    public bool IsStar { get; init; }
}

/// <summary>On an object tagged "Item": tells Hob what he has eaten.</summary>
public interface IPowerItem
{
    /// <summary>None for an item that does nothing to him.</summary>
    Power? Power { get; }
}
