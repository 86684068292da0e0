namespace Tarvok.Content;

/// <summary>Makes the asset or template of a static property loadable by a path.</summary>
[AttributeUsage(AttributeTargets.Property, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
