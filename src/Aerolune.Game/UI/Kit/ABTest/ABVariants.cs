namespace Aerolune.Game.UI.Kit;

static class ABVariants
{
    /// <summary>Shows the kept variant and destroys the other for good.</summary>
    public static void Keep(Node? kept, Node? discarded)
    {
        kept?.Active = true;
        discarded?.Destroy();
    }

    /// <summary>A developer run stands for the editor, where designers may force the new variant.</summary>
    public static bool ForcedNew(bool forceNewInEditor) => forceNewInEditor && App.Current.IsDeveloperRun;
}
