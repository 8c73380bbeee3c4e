/*
 * Checks that a playing source falls silent in whichever way it is stopped, switched off or taken
 * away. The ways are kept by name, so each shows up as a test case of its own.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Loading;

namespace Hobnail.Tests.Engine.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// It loops, so it cannot fall silent by coming to its end.
    /// </summary>
    const string Radio = """
        [[object]]
        name = "Radio"
        AudioSource = { Clip = "meadow", Loop = true }
        """;

    static readonly Dictionary<string, Action<AudioSource>> Silencers = new()
    {
        ["stopped"] = source => source.Stop(),
        ["muted"] = source => source.Volume = 0,
        ["disabled"] = source => source.Enabled = false,
        ["deactivated"] = source => source.Object.Active = false,
        ["removed"] = source => source.Object.Remove(),
        ["left in the old scene"] = source => source.World.Start(SceneFile.Parse(Play.Content, "empty", "")),
    };

    public static TheoryData<string> Ways => [.. Silencers.Keys];

    [Theory, MemberData(nameof(Ways))]
    public void A_source_falls_silent_when_it_is(string way)
    {
        var mixer = new Mixer();
        var world = Play.Toml("").World;
        world.Mixer = mixer;
        world.Start(SceneFile.Parse(Play.Content, "radio", Radio));
        world.Find<AudioSource>()!.Play();
        // Without this check, a source that had not sounded at all would pass.
        Assert.True(mixer.Listen(0.5).Peak() > 0.05f);

        Silencers[way](world.Find<AudioSource>()!);
        // The tick gives the world the chance to pass the change on to the mixer.
        world.Tick();
        // This second is thrown away, which leaves time for a fade.
        mixer.Listen(1);

        Assert.True(mixer.Listen(0.5).Peak() < 0.001f);
    }
}
