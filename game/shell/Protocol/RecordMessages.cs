namespace ProjectApp.Protocol;

/// <summary>The changed keys of the player record, with its new version.</summary>
public sealed class C2S_preferences : C2SJsonProto<Dictionary<string, object?>>;

public sealed class S2C_preferences : S2CJsonProto<Dictionary<string, object?>>;

public sealed class C2S_get_preference : C2SJsonProto<C2S_get_preference_data>;

public sealed class C2S_get_preference_data
{
    public string? uid;
}

public sealed class S2C_get_preference : S2CJsonProto<S2C_get_preference_data>;

public sealed class S2C_get_preference_data
{
    public Preferences? preferences;
}
