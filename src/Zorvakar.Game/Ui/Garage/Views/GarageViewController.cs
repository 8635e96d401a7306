/*
 * Keeps the views of the chosen car active and sends each tab press to them.
 * SwitchCarCustomizationInfo must run after a change of car, since it sets the index by which
 * Clicked finds the views. Tuning opens on the engine.
 */
namespace Zorvakar.Game;

/// <summary>Passes the garage's tabs on to the views of the car on the stand. Each child holds one car's views.</summary>
public sealed class GarageViewController : Component
{
    private int currentCarCustomizationInfoIndex;

    /// <summary>
    /// Gathered at first use and then kept. Children without the component are left out, so the
    /// index counts these entries and not the node's children.
    /// </summary>
    private List<CarCustomizationInfo> carCustomizationInfos =>
        field ??= [.. Node.Children.Select(child => child.Get<CarCustomizationInfo>()).OfType<CarCustomizationInfo>()];

    public void SwitchCarCustomizationInfo()
    {
        foreach (var (index, info) in carCustomizationInfos.Index())
        {
            info.Node.Active = info.car == GarageUI.Instance.CarType;
            if (!info.Node.Active)
                continue;
            currentCarCustomizationInfoIndex = index;
            // The views remember what they last showed, so a car coming back to the stand is put
            // in the overview first.
            info.SwitchToOverViewCam();
        }
    }

    public void OnCustomizeButtonPressed() => OnEngineTabPressed();

    public void OnCustomizeExit() => Clicked()?.SwitchToOverViewCam();

    public void SwitchToNextCustomizationView() => Clicked()?.SwitchToNextView();

    public void SwitchToPreviousCustomizationView() => Clicked()?.SwitchToPreviousView();

    public void OnTireTabPressed() => Clicked()?.SwitchToTireCam();

    public void OnPaintJobTabPressed() => Clicked()?.SwitchToPaintJobCam();

    public void OnEngineTabPressed() => Clicked()?.SwitchToEngineCam();

    public void OnMufflerTabPressed() => Clicked()?.SwitchToExhaustCam();

    public void OnSpoilerTabPressed() => Clicked()?.SwitchToSpoilerCam();

    public void OnHoodOrnamentTabPressed() => Clicked()?.SwitchToHoodOrnamentCam();

    public void OnFrontBumperTabPressed() => Clicked()?.SwitchToFrontBumperCam();

    protected override void OnStart() => SwitchCarCustomizationInfo();

    /// <summary>
    /// Gives null when the list has no entry at the index, and the press then only clicks.
    /// </summary>
    private CarCustomizationInfo? Clicked()
    {
        UiSounds.Click();
        return carCustomizationInfos.ElementAtOrDefault(currentCarCustomizationInfoIndex);
    }
}
