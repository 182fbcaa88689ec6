namespace Aerolune.Game.Fx;

/// <summary>The steward, who signals when a plane is routed and dances when the level is won. The last to wake is the one heard.</summary>
public sealed class CharacterIA : Component
{
    static readonly AppLocal<Action?> Point = new(), Dance = new();
    static readonly int throwHash = Animator.StringToHash("Throw"), danceHash = Animator.StringToHash("WaveDance");

    public static Action? OnCharacterPoint { get => Point.Value; private set => Point.Value = value; }
    public static Action? OnCharacterDance { get => Dance.Value; private set => Dance.Value = value; }

    public required Node oldSteward { get; init; }
    public required Node newSteward { get; init; }
    public Animator? animator { get; private set; }

    public void SetTrigger(int trigger) => animator?.SetTrigger(trigger);

    protected override void OnAwake()
    {
        var isNew = GraphicsConfig.GetConfig().newStewart;
        (newSteward.Active, oldSteward.Active) = (isNew, !isNew);
        animator = (isNew ? newSteward : oldSteward).Get<Animator>();
        OnCharacterDance = () => SetTrigger(danceHash);
        OnCharacterPoint = () => SetTrigger(throwHash);
    }

    protected override void OnDestroy() => OnCharacterDance = OnCharacterPoint = null;
}
