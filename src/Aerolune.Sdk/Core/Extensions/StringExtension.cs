namespace Aerolune.Sdk.Core;

public static class StringExtension
{
    public static void CopyToClipboard(this string text) => App.Current.Platform.Clipboard = text;
}
