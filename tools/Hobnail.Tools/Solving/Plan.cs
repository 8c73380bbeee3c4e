using System.Numerics;
using System.Reflection;
using Hobnail.Engine.Content;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Display;
using Hobnail.Game.Core.Flow;
using Hobnail.Game.Level.Pickups;
using Hobnail.Game.Player;

namespace Hobnail.Tools.Solving;

/// <summary>One thing to be achieved.</summary>
/// <param name="Target">Where to go for it; without one, he stays near the goal before.</param>
/// <param name="Left">How many steps of it remain: 0 once it is achieved.</param>
sealed record Goal(string Name, Vector2? Target, Func<int> Left);

/// <summary>What a route must do, in order, and what it may do on the way. docs/routes.md lists the words.</summary>
sealed class Plan
{
    const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    const float NearEnough = 0.7f;

    readonly World _world;
    readonly MainCharacter _hob;
    int _diamonds;

    public Plan(World world, IEnumerable<string> words)
    {
        _world = world;
        _hob = GameManager.Instance(world).Player ?? throw new ContentException($"{world.Scene.Name} is not a level");
        foreach (var word in words)
            if (word == "dash")
                MayDash = true;
            else if (word == "no-kicks")
                MayKickWalls = false;
            else if (word == "unhurt")
                MayBeHit = false;
            else if (word == "any-form")
                MayGrow = true;
            else
                Goals.Add(Read(word));

        var display = world.Find<UIManager>()!;
        if (!display.bonusMap)
            Goals.Add(new("finish", world.Find<LevelExit>()?.Position, () => display.finishLevel ? 0 : 1));
    }

    public List<Goal> Goals { get; } = [];
    public bool MayDash { get; }
    public bool MayKickWalls { get; } = true;
    public bool MayGrow { get; }
    public bool MayBeHit { get; } = true;

    Goal Read(string word)
    {
        if (word.Split(',') is [var x, var y] && int.TryParse(x, out var column) && int.TryParse(y, out var row))
            return Visit(word, _world.Scene.Grid.CenterOf(column, row));
        if (word is ['d', >= '1' and <= '3' and var slot])
            return Take(word, slot - '0');
        if (word.Split('.', '=') is [var kind, var member, var number] && int.TryParse(number, out var wanted))
            return Bring(word, kind, member, wanted);
        if (word == "boss")
            return Bring(word, nameof(UIHeart), nameof(UIHeart.Health), 0);
        if (Enum.TryParse(word, ignoreCase: true, out PowerForm form))
            return new(word, null, () => _hob.status == form ? 0 : 1);
        throw new ContentException($"\"{word}\" is not a word of a plan; see docs/routes.md");
    }

    Goal Visit(string name, Vector2 point) =>
        new(name, point, () => Vector2.Distance(_hob.Position, point) < NearEnough ? 0 : 1);

    Goal Take(string name, int slot)
    {
        var diamond = _world.FindAll<Diamon>().FirstOrDefault(d => d.soThuTu == slot);
        var (level, count) = (_world.Find<LevelManager>()!, ++_diamonds);
        return new(name, diamond?.Position, () => level.numberDiamond >= count ? 0 : 1);
    }

    /// <summary>Brings a number in a component, such as a boss's health, to a value. Its removal counts too.</summary>
    Goal Bring(string name, string kind, string member, int wanted)
    {
        var holder = _world
            .AllObjects.SelectMany(o => o.Components.ToArray())
            .FirstOrDefault(c => c.GetType().Name == kind);
        Func<object?> read = holder?.GetType().GetMember(member, AnyMember).FirstOrDefault() switch
        {
            FieldInfo field => () => field.GetValue(holder),
            PropertyInfo property => () => property.GetValue(holder),
            _ => throw new ContentException($"{_world.Scene.Name} has no {kind}.{member}"),
        };

        // What is not in play yet has not been given its starting value.
        const int NotBegun = 20;
        return new(
            name,
            null,
            () =>
                holder!.IsRemoved || _world.Find<UIManager>()!.finishLevel ? 0
                : holder.Object.InPlay ? Math.Abs(Convert.ToInt32(read()) - wanted)
                : NotBegun
        );
    }
}
