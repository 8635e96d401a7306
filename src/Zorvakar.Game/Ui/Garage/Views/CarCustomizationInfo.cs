/*
 * Switches between the close views of one car by turning their nodes on and off. A tab asks for
 * its view directly, while the next and previous steps go through Walk, which passes over views
 * without enough parts. Both end in EnableChosenView, which records the view in garageViewState,
 * where the next Walk starts.
 */
namespace Zorvakar.Game;

/// <summary>One car's close views, one for each category of parts. In the overview none is on, and the orbit shows.</summary>
public sealed class CarCustomizationInfo : Component
{
    /// <summary>
    /// The part views are numbered 1 to 7 and the overview 0, so the last one's number is also
    /// their count.
    /// </summary>
    private const int PartViews = (int)GarageViewState.FRONT_BUMPER;

    public required Car car;

    // Each holds a camera and the menu of its parts.
    public Node? tireCamParent;
    public Node? paintJobCamParent;
    public Node? engineCamParent;
    public Node? exhaustCamParent;
    public Node? spoilerCamParent;
    public Node? hoodOrnamentCamParent;
    public Node? frontBumperCamParent;

    public GarageViewState garageViewState { get; private set; }

    public void SwitchToOverViewCam() => EnableChosenView(GarageViewState.OVERVIEW);

    public void SwitchToTireCam() => EnableChosenView(GarageViewState.TIRE);

    public void SwitchToPaintJobCam() => EnableChosenView(GarageViewState.PAINTJOB);

    public void SwitchToEngineCam() => EnableChosenView(GarageViewState.ENGINE);

    public void SwitchToExhaustCam() => EnableChosenView(GarageViewState.EXHAUST);

    public void SwitchToSpoilerCam() => EnableChosenView(GarageViewState.SPOILER);

    public void SwitchToHoodOrnamentCam() => EnableChosenView(GarageViewState.HOOD_ORNAMENT);

    public void SwitchToFrontBumperCam() => EnableChosenView(GarageViewState.FRONT_BUMPER);

    public void SwitchToNextView() => Walk(view => view < PartViews ? view + 1 : 1);

    public void SwitchToPreviousView() => Walk(view => view > 1 ? view - 1 : PartViews);

    private static CarPart PartOf(GarageViewState view) =>
        view switch
        {
            GarageViewState.TIRE => CarPart.Tire,
            GarageViewState.PAINTJOB => CarPart.Paintjob,
            GarageViewState.EXHAUST => CarPart.Exhaust,
            GarageViewState.SPOILER => CarPart.Spoiler,
            GarageViewState.HOOD_ORNAMENT => CarPart.HoodOrnament,
            GarageViewState.FRONT_BUMPER => CarPart.FrontBumper,
            _ => CarPart.Engine,
        };

    /// <summary>
    /// The overview, or a view whose node is not set, has nothing to turn on, so choosing it just
    /// turns the others off. The chosen view is left out of the loop, so choosing it again does not
    /// turn it off in between.
    /// </summary>
    private void EnableChosenView(GarageViewState chosen)
    {
        garageViewState = chosen;

        // The old menu must have put the car back as it was before the new one shows its part.
        foreach (var view in Enum.GetValues<GarageViewState>().Where(view => view != chosen))
            CamParentOf(view)?.Active = false;
        CamParentOf(chosen)?.Active = true;
    }

    private Node? CamParentOf(GarageViewState view) =>
        view switch
        {
            GarageViewState.TIRE => tireCamParent,
            GarageViewState.PAINTJOB => paintJobCamParent,
            GarageViewState.ENGINE => engineCamParent,
            GarageViewState.EXHAUST => exhaustCamParent,
            GarageViewState.SPOILER => spoilerCamParent,
            GarageViewState.HOOD_ORNAMENT => hoodOrnamentCamParent,
            GarageViewState.FRONT_BUMPER => frontBumperCamParent,
            _ => null,
        };

    /// <summary>
    /// Tries each part view at most once and wraps round without the overview: next from 7 is 1,
    /// and previous from the overview is 7. With ENGINE, 3, on and no exhausts for the car, next
    /// skips 4 and shows SPOILER, 5, if it has parts. If no view qualifies, the present one stays.
    /// </summary>
    private void Walk(Func<int, int> next)
    {
        var view = garageViewState;
        for (var tried = 0; tried < PartViews; tried++)
        {
            view = (GarageViewState)next((int)view);
            if (!Exists(view))
                continue;
            EnableChosenView(view);
            return;
        }
    }

    /// <summary>
    /// The paint job view needs at least two variants, the others one.
    /// </summary>
    private bool Exists(GarageViewState view) =>
        CarDataManager.Instance.GetNumberOfCarParts(car, PartOf(view)) > (view == GarageViewState.PAINTJOB ? 1 : 0);
}
