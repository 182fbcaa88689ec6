/*
 * Resolves the game's sounds by property name in the current sound library. Reading a property
 * passes its own name to OneShot or Looping, which ask SoundLibrary.Get for the effect under that
 * key as the type they want. No result is kept here, so each read is a fresh lookup.
 */
namespace Aerolune.Game.Audio;

/// <summary>
/// The effects of content/sounds/sounds.json by the names the game knows them by. Each is none when the sound files
/// could not be read, so the game then goes on in silence.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// The property name is itself the key, matched with exact case against the effects in the
    /// book. Renaming a property without its entry there gives null, with no exception or log line
    /// from the lookup.
    /// </summary>
    public static LoopingSoundEffect? MenuTheme => Looping(nameof(MenuTheme));
    public static LoopingSoundEffect? UpgradeTheme => Looping(nameof(UpgradeTheme));
    public static LoopingSoundEffect? LevelTheme => Looping(nameof(LevelTheme));

    public static OneShotSoundEffect? Click => OneShot(nameof(Click));
    public static OneShotSoundEffect? LevelComplete => OneShot(nameof(LevelComplete));
    public static OneShotSoundEffect? PopupOpen => OneShot(nameof(PopupOpen));
    public static OneShotSoundEffect? TabClick => OneShot(nameof(TabClick));
    public static OneShotSoundEffect? LevelSelect => OneShot(nameof(LevelSelect));
    public static OneShotSoundEffect? Play => OneShot(nameof(Play));
    public static OneShotSoundEffect? ChangeAirport => OneShot(nameof(ChangeAirport));

    public static OneShotSoundEffect? EngineStart => OneShot(nameof(EngineStart));
    public static OneShotSoundEffect? TouchDown => OneShot(nameof(TouchDown));
    public static OneShotSoundEffect? TakeoffSuccess => OneShot(nameof(TakeoffSuccess));
    public static OneShotSoundEffect? PassengerBoarded => OneShot(nameof(PassengerBoarded));
    public static OneShotSoundEffect? Explosion => OneShot(nameof(Explosion));
    public static OneShotSoundEffect? Warning => OneShot(nameof(Warning));
    public static OneShotSoundEffect? Rotor => OneShot(nameof(Rotor));
    public static OneShotSoundEffect? SpeedChange => OneShot(nameof(SpeedChange));
    public static OneShotSoundEffect? DailyLaunch => OneShot(nameof(DailyLaunch));

    public static OneShotSoundEffect? Upgrade => OneShot(nameof(Upgrade));
    public static OneShotSoundEffect? CoinAppear => OneShot(nameof(CoinAppear));
    public static OneShotSoundEffect? CoinPackage => OneShot(nameof(CoinPackage));
    public static OneShotSoundEffect? CoinsComplete => OneShot(nameof(CoinsComplete));
    public static OneShotSoundEffect? CurrencyLoss => OneShot(nameof(CurrencyLoss));

    /// <summary>
    /// Get casts with "as", so a known name of the wrong kind also gives null: an effect the book
    /// marks Looping is null when asked for here, just as a missing one is.
    /// </summary>
    static OneShotSoundEffect? OneShot(string name) => SoundLibrary.Current.Get<OneShotSoundEffect>(name);
    static LoopingSoundEffect? Looping(string name) => SoundLibrary.Current.Get<LoopingSoundEffect>(name);
}
