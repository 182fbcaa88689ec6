namespace Aerolune.Engine.Assets;

/// <summary>An asset that is loaded on a later frame, so that the frame which asked for it stays short.</summary>
public sealed class AssetLoad<T> where T : class
{
    public AssetLoad(string address, Func<string, T> load) =>
        App.Current.Scheduler.Start(null, Routine.Once(Wait.NextFrame, () => Finish(address, load)));

    /// <summary>Raised once, whether the load succeeded or failed.</summary>
    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>The asset; null until the load is done, and when it failed.</summary>
    public T? Result { get; private set; }
    public ContentException? Error { get; private set; }
    public Wait Done => Wait.Until(() => IsDone);

    void Finish(string address, Func<string, T> load)
    {
        IsDone = true;
        try
        {
            Result = load(address);
        }
        catch (ContentException error)
        {
            Error = error;
        }
        Completed?.Invoke();
    }
}
