namespace Aerolune.Sdk.Analytics;

/// <summary>One step of a purchase: "started", "completed" or "failed".</summary>
public sealed record PurchaseStepInfo(
    string Step, string ProductId, string? TransactionId, string? FailureReason, Dictionary<string, object?>? Context);
