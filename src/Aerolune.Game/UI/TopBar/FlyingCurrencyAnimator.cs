namespace Aerolune.Game.UI;

/// <summary>
/// Splits a gain into packages of powers of ten and flies them from where it was earned to the counter. Gains that start
/// while packages fly join the same delivery.
/// </summary>
public sealed class FlyingCurrencyAnimator : Component
{
    const int LargestPackage = 1_000_000;

    readonly HashSet<CurrencyPackage> packageSet = [];
    Widget spawnIn = null!;
    int totalAmountDelivered;

    public required Func<CurrencyPackage> currencyPrefabToAttract { get; init; }
    public Widget? transformToSpawnIn { get; init; }
    public Widget? targetTransform { get; init; }
    public bool shrinkToTargetSize { get; init; }
    public Image? imageToSizeMatch { get; init; }

    /// <summary>The amount of the package that landed and the total delivered so far.</summary>
    public event Action<int, int>? OnPackageAnimationCompleted;

    public event Action<int>? OnFullDeliveryCompleted;

    public int PackagesInFlight => packageSet.Count;

    /// <summary>Sizes ascending; an amount equal to the size at hand is split into smaller ones.</summary>
    public static List<int> SplitIntoPackages(int totalAmount)
    {
        var packages = new List<int>();
        var (size, left) = (LargestPackage, totalAmount);
        while (left > 0)
        {
            while (size != 1 && size >= left) size = Math.Max(1, size / 10);
            packages.Insert(0, size);
            left -= size;
        }

        return packages;
    }

    public void PerformAnimation(int totalAmount, Vector2 screenPoint)
    {
        if (totalAmount <= 0) return;
        SpawnPackages(SplitIntoPackages(totalAmount), spawnIn.ScreenToLocal(screenPoint));
    }

    public void SpawnPackages(List<int> packages, Vector2 spawnPoint)
    {
        var target = targetTransform ?? (Widget)Node;
        var targetPoint = spawnIn.ScreenToLocal(target.ScreenCenter);
        foreach (var amount in packages)
            SpawnPackage(amount, MathF.Floor(MathF.Log10(amount)) * 0.1f + 0.3f, spawnPoint, targetPoint);
    }

    public void SpawnPackage(int amount, float normalizedSize, Vector2 spawnPoint, Vector2 targetPoint)
    {
        var package = currencyPrefabToAttract();
        var widget = package.Widget;
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = Anchor.Center;
        spawnIn.Add(widget);
        widget.AnchoredPosition = spawnPoint;
        packageSet.Add(package);
        package.PlayAnimation(amount, normalizedSize, targetPoint, () => HandlePackageAnimationCompleted(package, amount),
            shrinkToTargetSize, imageToSizeMatch);
    }

    public void HandlePackageAnimationCompleted(CurrencyPackage package, int deliveredAmount)
    {
        packageSet.Remove(package);
        totalAmountDelivered += deliveredAmount;
        OnPackageAnimationCompleted?.Invoke(deliveredAmount, totalAmountDelivered);
        package.Widget.Destroy();
        if (packageSet.Count > 0) return;
        OnFullDeliveryCompleted?.Invoke(totalAmountDelivered);
        totalAmountDelivered = 0;
    }

    protected override void OnAwake()
    {
        if (transformToSpawnIn is null)
            Log.Warning("Tarvel: CurrencyAnimator: transformToSpawnIn is not set. Defaulting to this.transform");
        spawnIn = transformToSpawnIn ?? (Widget)Node;
    }
}
