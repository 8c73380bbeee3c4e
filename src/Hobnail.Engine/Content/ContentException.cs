namespace Hobnail.Engine.Content;

/// <summary>A mistake in a content file. The message alone says where it is and what is wrong.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, int line, string problem)
        : this($"{file}:{line}: {problem}") { }
}
