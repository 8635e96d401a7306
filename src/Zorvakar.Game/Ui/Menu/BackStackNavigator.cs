namespace Zorvakar.Game;

/// <summary>For back buttons on the screen.</summary>
public sealed class BackStackNavigator : Component
{
    public void GoBackOneStepOnBackStack()
    {
        UiSounds.Click();
        BackStack.Instance.GoBackOneStepIfStacksExist();
    }
}
