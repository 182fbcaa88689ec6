namespace Aerolune.Sdk.Core;

public static class BoolExtensions
{
    public static int ToInt(this bool value) => value ? 1 : 0;
}
