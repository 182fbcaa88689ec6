using System.Globalization;

namespace Aerolune.Sdk.Core;

public static class DateTimeExtension
{
    public static string ToIsoFormat(this DateTime time, IFormatProvider? provider = null) =>
        time.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", provider ?? CultureInfo.GetCultureInfo("fr-FR"));
}
