namespace Tarvok.Content;

/// <summary>Every shared event asset, declared once, in one file per feature. This one holds the ticks.</summary>
public static partial class Events
{
    public static CvGameEvent_OnUpdate Update => Declare<CvGameEvent_OnUpdate>("OnUpdate");
    public static CvGameEvent_OnFixedUpdate FixedUpdate => Declare<CvGameEvent_OnFixedUpdate>("OnFixedUpdate");

    // These carry whether the level has started.
    public static UpdateBoolEvent UpdateWithStarted => Declare<UpdateBoolEvent>("OnUpdateBool");
    public static FixedUpdateBoolEvent FixedUpdateWithStarted => Declare<FixedUpdateBoolEvent>("OnFixedUpdateBool");
    public static LateUpdateBoolEvent LateUpdateWithStarted => Declare<LateUpdateBoolEvent>("OnLateUpdateBool");

    private static T Declare<T>(string name) where T : Asset, new() => Resources.Declare<T>(name);
}
