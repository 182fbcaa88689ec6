/*
 * Turns the two buttons of a stat card into a purchase. The coin button pays at once when the
 * balance covers the cost and otherwise raises OnCantAffordUpgrade; the video button waits for the
 * video's callback. Both end in Purchased, which pays through the model's processor before it
 * plays the effects and tells the listeners. Setup has to come first, since clicks without a model
 * are dropped, and it has to be called again for the card to show a new level.
 */
namespace Aerolune.Game.Economy;

/// <summary>A stat-upgrade card: it pays with coins when it can, or with a rewarded video, and plays its effects.</summary>
public sealed class HangarUpgradeController : Component
{
    public const string VideoPlacement = "HangarUpgrade";

    public static readonly AppEvent<HangarUpgradeController> OnCantAffordUpgrade = new();
    public static readonly AppEvent OnUpgraded = new();

    public UpgradeModel? _model { get; private set; }
    public HangarUpgradeView? View { get; set; }
    public Button? purchaseButton { get; set; }
    public Button? rvButton { get; set; }
    public ParticleEmitter[] particleSystems { get; set; } = [];

    protected override void OnAwake()
    {
        // A button that is still null at this point is skipped silently and is not wired later.
        purchaseButton?.Clicked += OnClickedUpgrade;
        rvButton?.Clicked += OnClickedRVUpgrade;
    }

    protected override void OnDestroy()
    {
        purchaseButton?.RemoveAllListeners();
        rvButton?.RemoveAllListeners();
    }

    public void Setup(UpgradeModel model)
    {
        Node.Name = model.viewParameters.upgradeName;
        _model = model;
        View?.Setup(model.viewParameters);
    }

    /// <summary>
    /// A balance equal to the cost is enough; without a model the answer is false.
    /// </summary>
    public bool CanUpgrade() => _model is { } model && PlayerPrefsData.SoftCurrency >= model.UpgradeCost;

    public void OnClickedUpgrade()
    {
        if (_model is null) return;
        if (CanUpgrade()) Purchased(video: false);
        else OnCantAffordUpgrade.Raise(this);
    }

    public void OnClickedRVUpgrade()
    {
        if (_model is null) return;
        QuarrowZunda.ShowRewardedVideo(completed =>
        {
            // The callback may come after the card is destroyed, hence the second check. Purchased
            // reads the model at that moment, so a Setup during the video changes what is bought.
            if (completed && !IsDestroyed) Purchased(video: true);
        }, VideoPlacement);
    }

    void Purchased(bool video)
    {
        var model = _model!;
        model.IUpgradeProcessor.Purchase(video, model.UpgradeCost);
        foreach (var effect in particleSystems) effect.Play();
        OnUpgraded.Raise();
    }

    public sealed record UpgradeModel(HangarUpgradeView.Parameters viewParameters, IUpgradeProcessor IUpgradeProcessor)
    {
        public int UpgradeCost => viewParameters.upgradeCost;
    }
}
