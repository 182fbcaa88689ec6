namespace Aerolune.Engine.Scenes;

/// <summary>A scene being loaded. Progress stops at <see cref="Ready"/> while activation is held back.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(string name, Func<Node> template) => App.Current.Scheduler.Start(null, Load(name, template));

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    IEnumerable<Wait> Load(string name, Func<Node> template)
    {
        yield return Wait.NextFrame;
        var content = template();
        Progress = Ready;
        yield return Wait.Until(() => AllowActivation);
        SceneManager.Activate(name, content);
        Progress = 1;
    }
}
