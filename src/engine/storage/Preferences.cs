namespace Engine;

public static class Preferences
{
    /// <summary>The running world's store.</summary>
    public static PreferenceStore Store => World.Current.Options.Preferences;
}
