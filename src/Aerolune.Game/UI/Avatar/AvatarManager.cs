/*
 * Keeps the part equipped in each category, mirrored in Preferences, and tells listeners through
 * static events. On start, Initialize indexes the configured parts by Id, EquipSavedParts restores
 * stored choices that are still known and unlocked, and EquipDefaultParts fills categories left
 * empty. The order matters: the later steps read what Initialize filled, and defaults must not
 * displace saved choices. Then IsStarted is set and OnAvatarChanged raised, so listeners read the
 * finished state. Later changes go through Equip, Unlock and SetPlayerName.
 */
using Aerolune.Engine.Storage;

namespace Aerolune.Game.UI.Avatar;

/// <summary>
/// The player's avatar: one equipped part per category, chosen among the designers' parts, kept with the unlocks and the
/// player's name in the preference store.
/// </summary>
public sealed class AvatarManager : SingleInstance<AvatarManager>
{
    /// <summary>
    /// The category's number completes the key, so the equipped frame is stored under
    /// Avatar_Part_Equipped_2.
    /// </summary>
    public const string PP_PART_EQUIPPED_PREFIX = "Avatar_Part_Equipped_";
    public const string PP_PART_UNLOCKED_PREFIX = "Avatar_Part_Unlocked_";
    public const string PP_PLAYER_NAME = "Player_Name_Changed";

    public static readonly AppEvent OnAvatarChanged = new();
    public static readonly AppEvent<AvatarPartData> OnAvatarPartUnlocked = new();
    public static readonly AppEvent<string> OnPlayerNameChanged = new();

    readonly Dictionary<string, AvatarPartData> _validAvatarParts = [];
    readonly Dictionary<AvatarPart, AvatarPartData> _defaultEquippedParts = [];
    readonly Dictionary<AvatarPart, AvatarPartData> _equippedParts = [];
    readonly List<AvatarPartData> avatarPartList = [];

    /// <summary>
    /// The numbers go into the saved keys, and AvatarPanel uses number minus one as a page index,
    /// so renumbering breaks both stored choices and the panel.
    /// </summary>
    public enum AvatarPart { Portrait = 1, Frame = 2 }

    public List<AvatarPartData?> AllAvatarParts { get; init; } = [];
    public IReadOnlyList<AvatarPartData> AvatarPartList => avatarPartList;
    public string _defaultPlayerName { get; init; } = "Player name";

    /// <summary>Whether the parts are read and worn; icons made before then wait for its change event.</summary>
    public bool IsStarted { get; private set; }

    public void Initialize()
    {
        foreach (var part in AllAvatarParts)
        {
            if (part is null)
            {
                Log.Error("Found empty AvatarPartData in the 'AllAvatarParts' list");
                continue;
            }

            if (string.IsNullOrWhiteSpace(part.Id))
            {
                Log.Error(string.Format("Found AvatarPartData '{0}' with missing Id, ignoring it", part.name));
                continue;
            }

            if (_validAvatarParts.ContainsKey(part.Id))
            {
                Log.Error(string.Format("Found AvatarPartData '{0}' with duplicate Id '{1}', ignoring it", part.name, part.Id));
                continue;
            }

            _validAvatarParts[part.Id] = part;
            avatarPartList.Add(part);
            if (!part.IsEquippedByDefault) continue;
            // The first default listed for a category wins; a later one stays registered as an
            // ordinary part.
            if (_defaultEquippedParts.ContainsKey(part.PartCategory))
                Log.Error(string.Format("Found multiple default AvatarPartData for category '{0}', ignoring '{1}'",
                    part.PartCategory, part.Id));
            else _defaultEquippedParts[part.PartCategory] = part;
        }
    }

    public void EquipSavedParts()
    {
        foreach (var category in Enum.GetValues<AvatarPart>())
        {
            var key = PP_PART_EQUIPPED_PREFIX + (int)category;
            var id = Preferences.GetString(key);
            if (string.IsNullOrWhiteSpace(id)) continue;
            if (!_validAvatarParts.TryGetValue(id, out var part))
            {
                Log.Error("Trying to equip missing AvatarPartData with Id '" + id + "', ignoring it");
                // Forgetting the stale id keeps the same error from returning at the next start;
                // the category stays empty for EquipDefaultParts to fill.
                Preferences.DeleteKey(key);
                continue;
            }

            if (!IsUnlocked(part))
            {
                Log.Error(string.Format("Trying to equip locked AvatarPartData '{0}' with Id '{1}', ignoring it", part.name, id));
                Preferences.DeleteKey(key);
                continue;
            }

            // Written straight to the dictionary, because the preference already holds this id and
            // OnStart raises one event for all categories.
            _equippedParts[category] = part;
            Log.Info(string.Format("Equip Avatar saved part: {0} {1}: ", (int)category, category) + part.name);
        }
    }

    /// <summary>
    /// Goes through Equip, so a locked default stays off, and one that is put on is also saved. No
    /// event here, since OnStart raises it afterwards.
    /// </summary>
    public void EquipDefaultParts()
    {
        foreach (var (category, part) in _defaultEquippedParts)
            if (!HasPartEquipped(category)) Equip(part, false);
    }

    public bool IsValid(AvatarPartData? part) =>
        part is not null && !string.IsNullOrWhiteSpace(part.Id) && _validAvatarParts.ContainsKey(part.Id);

    /// <summary>
    /// IsValid comes first, so null or an unregistered Id counts as locked without a look at the
    /// store.
    /// </summary>
    public bool IsUnlocked(AvatarPartData? part) =>
        IsValid(part) && (part!.IsUnlockedByDefault || Preferences.GetInt(PP_PART_UNLOCKED_PREFIX + part.Id) == 1);

    public bool HasPartEquipped(AvatarPart category) => _equippedParts.ContainsKey(category);

    /// <summary>
    /// Returns true only when the equipped part changed; a locked part, or the Id already worn,
    /// saves nothing and raises nothing.
    /// </summary>
    public bool Equip(AvatarPartData part, bool sendChangedEvent)
    {
        if (!IsUnlocked(part)) return false;
        if (_equippedParts.TryGetValue(part.PartCategory, out var worn) && worn.Id == part.Id) return false;
        _equippedParts[part.PartCategory] = part;
        Preferences.SetString(PP_PART_EQUIPPED_PREFIX + (int)part.PartCategory, part.Id);
        if (sendChangedEvent) OnAvatarChanged.Raise();
        return true;
    }

    /// <summary>
    /// Stores the 1 that IsUnlocked looks for before raising, so listeners that ask again see the
    /// part unlocked.
    /// </summary>
    public void Unlock(AvatarPartData part)
    {
        if (!IsValid(part) || IsUnlocked(part)) return;
        Preferences.SetInt(PP_PART_UNLOCKED_PREFIX + part.Id, 1);
        OnAvatarPartUnlocked.Raise(part);
    }

    public void UnlockEverything()
    {
        foreach (var part in avatarPartList) Unlock(part);
    }

    public AvatarPartData? GetEquippedPart(AvatarPart category) => _equippedParts.GetValueOrDefault(category);

    /// <summary>The name the player typed, else the default one in the player's language.</summary>
    public string GetPlayerName() => Preferences.GetString(PP_PLAYER_NAME) is { Length: > 0 } name
        ? name
        : LocalizationDatabaseUtility.GetLocalizedValue("Avatar_DefaultName", _defaultPlayerName);

    /// <summary>
    /// A blank name is ignored, and the stored one stays.
    /// </summary>
    public void SetPlayerName(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) return;
        Preferences.SetString(PP_PLAYER_NAME, name);
        OnPlayerNameChanged.Raise(name);
    }

    protected override void OnStart()
    {
        Initialize();
        EquipSavedParts();
        EquipDefaultParts();
        IsStarted = true;
        OnAvatarChanged.Raise();
    }
}
