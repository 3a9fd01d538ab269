namespace Skirmora.Game.State;

/// <summary>A store that keeps nothing: saving does nothing and loading gives the type's default. No rule calls it.</summary>
public static class SaveLoadHandler
{
    public static void Save<T>(string key, T value) { }

    public static T Load<T>(string key) => default;

    public static bool Exist(string key) => false;

    public static void DeleteKey(string key) { }
}
