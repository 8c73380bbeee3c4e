namespace Hobnail.Game.Player;

/// <summary>What Hob has become. The numbers are stored in the profile, and the names begin his clips' names.</summary>
public enum PowerForm
{
    Small,
    Big,
    Fire,
    Fly,
    Ice,
}
