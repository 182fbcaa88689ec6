namespace Aerolune.Game.UI.Kit;

/// <summary>A bar with a count such as 3/5, and a mark that shows when it is full.</summary>
public sealed class ProgressBarHandler : Component
{
    public Label? ProgressText { get; set; }
    public Slider? Slider { get; set; }
    public Node? ProgressFull { get; set; }

    public void Set(int current, int needed)
    {
        ProgressText?.Text = $"{current}/{needed}";
        Slider?.Value = (float)current / needed;
        ProgressFull?.Active = current >= needed;
    }

    public void SetMaxed(string text)
    {
        ProgressText?.Text = text;
        Slider?.Value = 1;
        ProgressFull?.Active = true;
    }
}
