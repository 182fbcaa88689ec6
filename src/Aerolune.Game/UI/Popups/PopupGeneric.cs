namespace Aerolune.Game.UI.Popups;

/// <summary>A popup filled from a record of parameters that its caller hands over.</summary>
public abstract class PopupGeneric<TParameters> : PopupBase where TParameters : new()
{
    /// <summary>The caller's record; the template keeps the last one it was shown with.</summary>
    public TParameters parameters { get; set; } = new();

    /// <summary>On a template: the copy that the last <see cref="ShowPopup"/> made.</summary>
    public PopupGeneric<TParameters>? InstantiatedPopup { get; private set; }

    /// <summary>Called on a template: makes a copy on the popup canvas, lets it fill itself and shows it.</summary>
    public void ShowPopup(TParameters popupParameters, bool skipAnimation)
    {
        if (PopupCanvas.InstanceOrNull is not { } canvas) throw new InvalidOperationException(PopupCanvas.Missing);
        var factory = Factory
            ?? throw new InvalidOperationException($"{GetType().Name} is not a template of the popup collection.");
        parameters = popupParameters;
        var copy = (PopupGeneric<TParameters>)factory();
        copy.Factory = factory;
        copy.Root.SetParent(canvas.Canvas);
        InstantiatedPopup = copy;
        copy.parameters = popupParameters;
        copy.Init();
        copy.Show(skipAnimation);
    }

    public override void ShowPopupNoParams(bool skipAnimation) => ShowPopup(new TParameters(), skipAnimation);
}
