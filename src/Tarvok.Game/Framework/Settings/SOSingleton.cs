namespace Tarvok.Framework;

/// <summary>A settings type with one asset per launch, which everything reaches through its type.</summary>
public abstract class SOSingleton<T> : SOSSingletonBase
    where T : SOSingleton<T>
{
    private static readonly LaunchLocal<T?> Registered = new();

    /// <summary>The registered asset, or null before start-up has registered one.</summary>
    public static T? _instance
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    /// <summary>The registered asset, for code that runs after start-up. Reading it never loads anything.</summary>
    public static T instance => _instance!;

    public override void INIT() => _instance = (T)this;
}
