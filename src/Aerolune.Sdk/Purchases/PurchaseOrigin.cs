namespace Aerolune.Sdk.Purchases;

/// <summary>Why a product is being offered to the delegates.</summary>
public enum PurchaseOrigin
{
    /// <summary>The player has just paid for it.</summary>
    Purchased,

    /// <summary>It was paid for earlier and never granted.</summary>
    Pending,

    /// <summary>The player owns it and asked to restore their purchases.</summary>
    Restored,
}
