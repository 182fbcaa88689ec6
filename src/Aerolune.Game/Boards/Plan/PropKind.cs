namespace Aerolune.Game.Boards;

/// <summary>What stands on a square without a road. Each value is its letter in a board file.</summary>
public enum PropKind
{
    WaitingArea = 'p',
    Tower = 't',
    NameSign = 'n',
    Windsock = 'w',
    Steward = 's',
    Helipad = 'h',
    FastForward = 'f',
}
