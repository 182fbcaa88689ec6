namespace Aerolune.Sdk.Purchases;

/// <summary>Hears whether the store could start.</summary>
public interface IPurchaseDelegateBase
{
    void OnInitializeSuccess();

    void OnInitializeFailure(InitializationFailureReason reason);
}
