/*
 * Checks how templates and scenes in TOML become a running World: copying, links, inheritance,
 * merged grids and the place named in errors. Load writes the shared Templates and one scene to a
 * scratch folder, then starts a new World on it. Since each call builds its own library, changes
 * made to one world's templates do not reach the next.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Tests.Engine.Loading;

public sealed class LoaderTests : IDisposable
{
    /// <summary>
    /// The nest links down to its child by name and the egg links back up with "..", so a copy must
    /// redirect links in both directions. The empty nest inherits all this, changes the number and
    /// removes the egg's collider with "false".
    /// </summary>
    const string Templates = """
        [nest]
        Probe = { Number = 1, Link = "egg", Others = ["egg"], Makes = "nest" }
        children.egg = { at = [0, 1], Probe.Link = "..", BoxCollider = {} }

        [empty-nest]
        extends = "nest"
        Probe.Number = 2
        children.egg.BoxCollider = false

        [wall]
        span = "area"
        BoxCollider = {}
        """;

    readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_copy_takes_the_templates_present_values_and_links_to_its_own_children()
    {
        var world = Load("");
        var template = world.Template("empty-nest");
        Assert.Equal(2, template.Require<Probe>().Number);
        // Changed after loading, so a copy with 9 proves that it was taken from the live template
        // and not from the file's 2.
        template.Require<Probe>().Number = 9;

        var copy = world.Spawn(template.Root, new(5, 0)).Require<Probe>();

        var egg = copy.Object.Child("egg")!;
        // The links must lead to the copy's own egg and back to the copy; a link still pointing
        // into the template would fail here.
        Assert.Equal(
            (9, egg, egg, copy.Object),
            (copy.Number, copy.Link, copy.Others[0].Object, egg.Require<Probe>().Link)
        );
        Assert.Equal((new Vector2(5, 1), null), (egg.Position, egg.Get<BoxCollider>()));
        // Creation is recorded for the copy alone and not for the template, with the parent before
        // its child.
        Assert.Equal(["empty-nest:create", "egg:create"], world.Shared<Diary>().Lines);
        Assert.Equal(2, Load("").Template("empty-nest").Require<Probe>().Number);
    }

    [Fact]
    public void Settings_under_an_abstract_class_reach_its_components_and_give_way_to_their_own()
    {
        var world = Load("[[object]]\nBoxCollider.IsTrigger = false\nCollider.IsTrigger = true\nEdgeCollider = {}");

        // The setting for Collider reaches both kinds of collider, but the box's own value wins
        // although it is written earlier.
        Assert.Equal((false, true), (world.Find<BoxCollider>()!.IsTrigger, world.Find<EdgeCollider>()!.IsTrigger));
    }

    [Fact]
    public void A_scene_changes_what_it_inherits_and_merges_its_grid_into_few_objects()
    {
        _folder.Write(
            "content/scenes/common/base.toml",
            "legend.'#' = 'wall'\n[[object]]\nname = 'boss'\ntemplate = 'nest'"
        );
        // The second "boss" does not add an object but changes the inherited one. Its link names
        // "far", which is defined after it, so links have to be resolved once the objects exist.
        var world = Load(
            """"
            extends = "base"
            grid.rows = ["""
            .1
            ##
            ##""", "#."]
            [[object]]
            name = "boss"
            Probe.Link = "far/egg"
            [[object]]
            name = "far"
            mark = "1"
            template = "nest"
            origin = "feet"
            """"
        );

        // The mark stands in the second column, so x is 1.5. The nest's feet rest on y 2 and its
        // egg sits 1 higher.
        Assert.Equal(new Vector2(1.5f, 3), world.FindNamed("boss")!.Require<Probe>().Link!.Position);
        // The five wall cells become two objects, a block of 2 by 2 and a single cell, because the
        // template spans an "area".
        Assert.Equal(
            [new(2, 2), Vector2.One],
            world.FindAll<BoxCollider>().Where(box => box.Object.Name == "wall").Select(box => box.Bounds.Size)
        );
    }

    [Theory]
    [InlineData("Prob = {}", "unknown component \"Prob\"; did you mean \"Probe\"?")]
    [InlineData("Probe.Numbr = 1", "unknown Probe field \"Numbr\"; did you mean \"Number\"?")]
    [InlineData("Probe.Number = 1.5", "expected a whole number")]
    [InlineData("Probe.Link = 'thinng'", "unknown link \"thinng\"; did you mean \"thing\"?")]
    [InlineData("Probe.Makes = 'nets'", "unknown template \"nets\"; did you mean \"nest\"?")]
    [InlineData("template = 'wal'", "unknown template \"wal\"; did you mean \"wall\"?")]
    [InlineData("layer = 'Gruond'", "unknown layer \"Gruond\"; did you mean \"Ground\"?")]
    [InlineData("tag = 'enemy'", "unknown tag \"enemy\"; did you mean \"Enemy\"?")]
    [InlineData("at = ]", "")]
    [InlineData("turn = nan", "expected a number")]
    [InlineData("span = '7'", "unknown Merge \"7\"")]
    [InlineData("Collider.IsTriger = true", "unknown Collider field \"IsTriger\"; did you mean \"IsTrigger\"?")]
    public void A_mistake_is_blamed_on_its_line(string line, string problem) =>
        Assert.StartsWith(
            $"content/scenes/test.toml:3: {problem}",
            Assert.Throws<ContentException>(() => Load($"[[object]]\nname = 'thing'\n{line}")).Message
        );

    /// <summary>
    /// Removing a component that is absent is an error, and so is removing one that another
    /// component needs. Both changes sit in the legend entry, yet the row of the grid that uses it
    /// is blamed.
    /// </summary>
    [Theory]
    [InlineData("ControllerEnemy = false", "truffle has no ControllerEnemy")]
    [InlineData("EnemyE15.Hold = false", "the EnemyE15 of truffle needs its Hold")]
    public void What_an_object_lacks_is_blamed_on_the_row_that_placed_it(string change, string problem) =>
        Assert.Equal(
            $"fixture:4: {problem}",
            Assert
                .Throws<ContentException>(() =>
                    Play.Grid("H..\n..e\n###", ('e', $"{{ template = 'truffle', {change} }}"))
                )
                .Message
        );

    World Load(string scene)
    {
        _folder.Write("content/templates/nests.toml", Templates);
        _folder.Write("content/scenes/test.toml", scene);
        // Component names are looked up in the given assembly, which must include the one holding
        // Probe. Layers and Tags supply the names allowed for layer and tag.
        var world = new World(
            new(_folder.PathOf("content")),
            new(typeof(Probe).Assembly, typeof(Layers), typeof(Tags))
        );
        world.Start(world.Content.Get<SceneFile>("test"));
        return world;
    }
}
