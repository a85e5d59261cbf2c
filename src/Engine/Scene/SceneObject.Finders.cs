namespace Shahar.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>The first active object of the current scene with this tag, or null.</summary>
    public static SceneObject? FindWithTag(string tag) => Runtime.CurrentScene.FindWithTag(tag);

    /// <summary>The first object of the current scene with this tag, active or not, or null.</summary>
    public static SceneObject? FindWithTagIncludingInactive(string tag)
    {
        var all = Runtime.CurrentScene.AllWithTag(tag);
        return all.Count > 0 ? all[0] : null;
    }

    /// <summary>Every active object of the current scene with this tag, in the order they joined.</summary>
    public static SceneObject[] FindAllWithTag(string tag) => Runtime.CurrentScene.FindAllWithTag(tag);

    /// <summary>The first active object of the current scene with this name, or null.</summary>
    public static SceneObject? Find(string name) => Runtime.CurrentScene.Find(name);

    /// <summary>The first live component of a type in the current scene, or null.</summary>
    public static T? FindFirst<T>() where T : class => Runtime.CurrentScene.FindFirst<T>();

    /// <summary>Every live component of a type in the current scene.</summary>
    public static List<T> FindAll<T>() where T : class => Runtime.CurrentScene.FindAll<T>();
}
