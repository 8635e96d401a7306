namespace Zorvakar.Game;

/// <summary>The panels opened over the menu and the garage. Escape closes the topmost that is still shown.</summary>
public sealed class BackStack : Singleton<BackStack>
{
    private readonly Stack<Node> backStack = [];

    /// <summary>Raised after a step back has closed a panel.</summary>
    public Signal OnBackButtonPressed { get; } = new();

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    public void AddToBackStack(Node panel) => backStack.Push(panel);

    public void Clear() => backStack.Clear();

    /// <summary>The device's back action, which leaves a run alone.</summary>
    public void OnBackButton()
    {
        if (GameManager.Instance.IsGameOn)
            return;
        UiSounds.Click();
        GoBackOneStepIfStacksExist();
    }

    public void GoBackOneStepIfStacksExist()
    {
        while (backStack.TryPop(out var panel))
        {
            if (!panel.Exists() || !panel.Active)
                continue;

            // Merely hiding the garage would leave nothing on the screen.
            if (panel == GameManager.Instance.Garage)
                GameManager.Instance.ToggleGarage(false);
            panel.Active = false;
            OnBackButtonPressed.Raise();
            return;
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            OnBackButton();
    }
}
