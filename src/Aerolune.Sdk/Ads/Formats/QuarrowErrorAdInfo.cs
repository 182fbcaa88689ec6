namespace Aerolune.Sdk.Ads;

/// <summary>Why an ad failed, in the words of the mediation and of the network behind it.</summary>
public sealed record QuarrowErrorAdInfo(int Code, string Message, int NetworkCode, string NetworkMessage);
