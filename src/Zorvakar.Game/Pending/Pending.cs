namespace Zorvakar.Game;

/// <summary>A manager that is not built yet: it appears, empty, when it is first asked for.</summary>
public abstract class Pending<T> : Singleton<T>
    where T : Pending<T>, new()
{
    public static new T Instance => Current ?? Make();

    private static T Make()
    {
        var root = new Node("Pending");
        root.KeepAcrossScenes();
        return root.Child(typeof(T).Name).Add<T>();
    }
}
