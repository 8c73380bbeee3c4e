/*
 * Hands random play over to Soak and deals with its outcome. Soak either chooses among the scenes
 * itself or gets the one that was named, and calls Report for a failure, which saves a picture and
 * prints how to repeat it. The exit code is 1 if anything failed.
 */
using System.CommandLine;
using Hobnail.Engine.Content;
using Hobnail.Engine.Loading;
using Hobnail.Soaking;
using Hobnail.Tools.Pictures;

namespace Hobnail.Tools.Soaking;

/// <summary>Plays at random, on every core, until something breaks or the ticks are used up.</summary>
sealed class SoakCommand : Command
{
    readonly Argument<string?> _scene = new("SCENE")
    {
        Description = "Start only from this scene",
        Arity = ArgumentArity.ZeroOrOne,
    };
    readonly Option<int> _seed = new("--seed")
    {
        Description = "The first game's seed; each further game takes the next",
    };
    readonly Option<long> _ticks = new("--ticks")
    {
        Description = "No new game starts after so many",
        DefaultValueFactory = _ => 300_000,
    };

    public SoakCommand()
        : base("soak", "Play at random and report whatever breaks")
    {
        Add(_scene);
        Add(_seed);
        Add(_ticks);
        SetAction(Soak);
    }

    int Soak(ParseResult given)
    {
        var content = new ContentLibrary(ContentLibrary.Locate());
        var only = given.GetValue(_scene);
        var soak = only is null
            ? new Soak(content, Workbench.Routes(content))
            : new Soak(content, [SceneFile.Open(content, only)], Workbench.Routes(content));
        var outcome = soak.Run(given.GetValue(_seed), given.GetValue(_ticks), Report);
        Console.WriteLine(outcome);
        return outcome.Failures == 0 ? 0 : 1;

        void Report(Failure failure)
        {
            SceneShots.Screen(failure.Episode.World, 1, failure.Where + ".png");
            // One tick is enough to repeat the failure: the limit only stops new games from
            // starting, and the first game takes the seed given here. A named scene is passed on,
            // so that the repeat starts from the same choice.
            var again = $"scripts/dev soak --seed {failure.Seed} --ticks 1 {(only is null ? "" : $"'{only}'")}";
            Console.Error.WriteLine($"{failure}\n  see {failure.Where}.route and .png; again: {again}");
        }
    }
}
