/*
 * Lists what bronze, silver and gold ask for and pay for one trophy type. Build creates the
 * dialog, and Content fills it with three goal rows and keeps their labels and pictures on the
 * popup. Init later copies the Parameters into those, so the layout holds no airport's data
 * itself. The continue button closes the popup through ClosePopup.
 */
using System.Globalization;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Popups;
using static Aerolune.Game.UI.Kit.Dialogs;

namespace Aerolune.Game.UI.Survival;

/// <summary>The goals and coins of one trophy type at a survival airport.</summary>
public sealed class SurvivalTrophyInfoPopup : PopupGeneric<SurvivalTrophyInfoPopup.Parameters>
{
    public const string TemplateName = "SurvivalTrophyInfoPopupNewUI";

    public Label? header { get; set; }
    public Label? message { get; set; }
    public Label? goalBronzeLabel { get; set; }
    public Label? goalSilverLabel { get; set; }
    public Label? goalGoldLabel { get; set; }
    public Label? BronzeRewardLabel { get; set; }
    public Label? SilverRewardLabel { get; set; }
    public Label? goldRewardLabel { get; set; }
    public ChunkyButton? continueButton { get; set; }
    public Image? imageBronze { get; set; }
    public Image? imageSilver { get; set; }
    public Image? imageGold { get; set; }

    public static SurvivalTrophyInfoPopup Build()
    {
        // The title is left empty because Init writes the header into the same label.
        var built = Dialog<SurvivalTrophyInfoPopup>("", Content);
        built.popupName = TemplateName;
        return built;
    }

    static Widget Content(SurvivalTrophyInfoPopup popup)
    {
        // The header is the dialog's own title label, which has to exist by the time Dialog calls
        // this method; otherwise Init would skip the header text.
        popup.header = popup.TitleLabel;
        popup.message = Texts.Body("").StretchX();
        var rows = new Column(Theme.GapSmall).Named("Goals");
        // The rank passed in fixes the disc's colour for good, while goal, coins and picture come
        // back as out values for Init to fill.
        rows.Add(GoalRow(TrophyRank.Bronze, out var bronzeGoal, out var bronzeCoins, out var bronze));
        rows.Add(GoalRow(TrophyRank.Silver, out var silverGoal, out var silverCoins, out var silver));
        rows.Add(GoalRow(TrophyRank.Gold, out var goldGoal, out var goldCoins, out var gold));
        (popup.imageBronze, popup.imageSilver, popup.imageGold) = (bronze, silver, gold);
        (popup.goalBronzeLabel, popup.goalSilverLabel, popup.goalGoldLabel) = (bronzeGoal, silverGoal, goldGoal);
        (popup.BronzeRewardLabel, popup.SilverRewardLabel, popup.goldRewardLabel) = (bronzeCoins, silverCoins, goldCoins);
        popup.continueButton = Buttons.Primary(Texts.Of("Continue"), () => popup.ClosePopup()).Named("Continue");
        return new Column(Theme.Gap) { popup.message, rows, popup.continueButton }.StretchX();
    }

    public override void Init()
    {
        // The null-conditional assignments skip any part that was not built, so Init doesn't throw
        // on a popup without content.
        header?.Text = parameters.Header;
        message?.Text = LocalizationDatabaseUtility.GetLocalizedValue("TrophyGoalDesc", "Reach a trophy's goal to win a reward!");
        goalBronzeLabel?.Text = parameters.GoalBronze;
        goalSilverLabel?.Text = parameters.GoalSilver;
        goalGoldLabel?.Text = parameters.GoalGold;
        BronzeRewardLabel?.Text = Coins(parameters.CoinsForBronze);
        SilverRewardLabel?.Text = Coins(parameters.CoinsForSilver);
        goldRewardLabel?.Text = Coins(parameters.CoinsForGold);
        // Replaces the trophy picture that GoalRow put there, even when the parameter is null.
        imageBronze?.Sprite = parameters.SpriteBronze;
        imageSilver?.Sprite = parameters.SpriteSilver;
        imageGold?.Sprite = parameters.SpriteGold;
    }

    public void ClosePopup()
    {
        // A second tap while the popup is on its way out must not start another hide.
        if (IsHiding) return;
        Hide(false);
    }

    /// <summary>
    /// The coin sprite tag follows the digits with no space between them.
    /// </summary>
    static string Coins(int coins) => coins.ToString(CultureInfo.InvariantCulture) + "<sprite name=\"TS_Coin\">";

    /// <summary>
    /// Goal and coins each take 35% of the dialog's inner width, and the other 30% has to hold the
    /// 96-wide trophy and the row's two gaps. At an inner width of 800 that is 280 for each label
    /// and 240 for the rest.
    /// </summary>
    static Row GoalRow(TrophyRank rank, out Label goal, out Label coins, out Image image)
    {
        var width = Theme.Sizes.DialogWidth - 2 * Theme.GapLarge;
        goal = Texts.Heading("").Sized(width * 0.35f, 80);
        coins = Texts.Heading("").Sized(width * 0.35f, 80);
        return new Row(Theme.Gap) { SurvivalLook.Trophy(rank, 96, out image, out _), goal, coins }.Named($"{rank} goal");
    }

    public sealed class Parameters
    {
        public string Header { get; set; } = "";
        public Sprite? SpriteBronze { get; set; }
        public Sprite? SpriteSilver { get; set; }
        public Sprite? SpriteGold { get; set; }
        /// <summary>
        /// Goals arrive as finished text, so the caller formats times and counts; coin amounts
        /// arrive as numbers and are formatted by Coins.
        /// </summary>
        public string GoalBronze { get; set; } = "";
        public string GoalSilver { get; set; } = "";
        public string GoalGold { get; set; } = "";
        public int CoinsForBronze { get; set; }
        public int CoinsForSilver { get; set; }
        public int CoinsForGold { get; set; }
    }
}
