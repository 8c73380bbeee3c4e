using Hobnail.Game.Player;

namespace Hobnail.Game.Core.Flow;

/// <summary>Where Hob comes back after a death.</summary>
public sealed class CheckPoint : GameBehaviour
{
    public void SpawnPlayer(MainCharacter player)
    {
        if (GameManager.Lifes < 0)
            return;
        player.RespawnAt(Object);
        player.TakeStoredForm();
    }
}
