namespace Aerolune.Sdk.Analytics;

public enum TransactionType
{
    In,
    Out,
}
