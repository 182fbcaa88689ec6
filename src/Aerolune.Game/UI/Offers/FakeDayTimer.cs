using System.Globalization;

namespace Aerolune.Game.UI;

/// <summary>A countdown to the next UTC midnight, as hours, minutes and seconds of two digits each.</summary>
public sealed class FakeDayTimer : Component
{
    Label? _text;

    public static string TimerString(TimeSpan span) => string.Join(":",
        new[] { span.Hours, span.Minutes, span.Seconds }.Select(part => part.ToString("00", CultureInfo.InvariantCulture)));

    protected override void OnAwake() => _text = Node as Label;

    protected override void OnFrame() => _text?.Text = TimerString(TimeSpan.FromHours(24) - Time.Now.ToUniversalTime().TimeOfDay);
}
