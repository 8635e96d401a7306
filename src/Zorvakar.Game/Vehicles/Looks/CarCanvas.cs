namespace Zorvakar.Game;

/// <summary>The name that floats above opponents and ghosts. On every other car it hides itself.</summary>
public sealed class CarCanvas : Component
{
    /// <summary>Between these lengths of name the flag moves outward by its own width.</summary>
    private const int ShortName = 3;
    private const int LongName = 12;

    /// <summary>As a share of the tag's width.</summary>
    private const float FlagWidth = 0.2f;

    private CarController? car;
    private bool isSet;
    private float origYPos;

    public required Label NameText { get; init; }

    public required Picture Flag { get; init; }

    public void SetNameAndFlag(string name, string? flag)
    {
        SetOnlyName(name);
        Flag.Sprite = GameData.Instance.GetFlagSprite(flag);
        Flag.Node.Active = true;
        SetFlagPositionTEMP();
    }

    public void SetOnlyName(string name)
    {
        isSet = Node.Active = true;
        NameText.Text = name;
        Flag.Node.Active = false;
    }

    public void SetName() => NameText.Text = car?.PlayerName ?? "";

    public void SetFlagPositionTEMP()
    {
        var left = (1 - Scalar.InverseLerp(ShortName, LongName, NameText.Text.Length)) * FlagWidth;
        var rect = Flag.Node.Require<UiRect>();
        rect.AnchorMin = new Vector2(left, 0);
        rect.AnchorMax = new Vector2(left + FlagWidth, 1);
    }

    protected override void OnStart()
    {
        origYPos = Node.LocalPosition.Y;
        if (isSet)
            return;
        var isRace =
            GameManager.Current is { IsGarageOpen: false } && LevelController.Current is { IsRacingLevel: true };
        car = Node.FindAbove<CarController>();
        if (isRace && car is { IsPlayer: false })
            SetName();
        else
            Node.Active = false;
    }

    protected override void OnLateUpdate() => Node.Position = Node.Parent!.Position + Vector3.Up * origYPos;
}
