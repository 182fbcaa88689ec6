/*
 * Names the start modes that callers hand down to the platform's bridge.
 */
namespace Aerolune.Sdk.AdNetwork;

public enum OvkSdkInitializationMode { WithMediation, Standalone }
