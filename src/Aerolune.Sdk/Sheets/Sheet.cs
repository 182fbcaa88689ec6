namespace Aerolune.Sdk.Sheets;

/// <summary>A white card over a dimmed screen, in front of everything the game shows.</summary>
public class Sheet : Canvas
{
    const int AboveTheGame = 20_000;

    protected Sheet(string name) : base(name, AboveTheGame)
    {
        Add(new Image { Color = Color.Hex("#101A30"), Alpha = 0.72f, BlocksPointer = true }.Stretch());
        Body = Add(new Column(26, new Insets(52, 52, 52, 66)).Sized(940, 0)
            .Backed(new Panel(Color.White, 56) { Lip = 14, LipColor = SheetKit.Off }));
    }

    protected Column Body { get; }

    public void Show()
    {
        SceneManager.Persistent.Add(this);
        Body.LocalScale = new Vector3(0.88f);
        Body.TweenScale(Vector3.One, 0.22f).SetEase(Ease.OutBack).Unscaled();
    }

    /// <summary>Closes the sheet and then acts. A second tap in the same frame does nothing.</summary>
    protected void Close(Action? then = null)
    {
        if (!Active)
            return;

        Active = false;
        Destroy();
        then?.Invoke();
    }
}
