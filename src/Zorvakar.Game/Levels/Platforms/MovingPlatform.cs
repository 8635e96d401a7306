/*
 * Advances each member's status, its share of the way, and turns it into a pose. OnStart builds
 * the members and ResetToStart gives them their first status, as a checkpoint does again. Trigger
 * events lead to Move, which sets the platform going; those that come too early wait in flags
 * until OnUpdate or the start of the game replays them. OnUpdate advances before it places, so the
 * final pose is still shown in the frame that ends the motion.
 */
namespace Zorvakar.Game;

/// <summary>
/// Moves one node or a group between two poses, or turns them, from the start or once a car enters its trigger volume.
/// </summary>
public sealed partial class MovingPlatform : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Seconds after one accepted trigger event for which the next is put off.</summary>
    private const float TooSoonTime = 1;

    /// <summary>A member further along than this has had its turn.</summary>
    private const float StartedStatus = 0.1f;

    private PlatformMember[] members = [];
    private PlatformSounds? sounds;
    private float timer;
    /// <summary>
    /// Minus infinity lets the first event through, whatever the clock reads.
    /// </summary>
    private float lastTime = float.NegativeInfinity;
    private bool isAnimating;
    private bool isTriggered;
    private bool isIn;
    private bool delayedTrigger;
    private bool delayedEnter;
    private bool delayedExit;

    private bool IsTooSoon => Clock.Time - lastTime < TooSoonTime;

    /// <summary>Members that move as one all follow the first.</summary>
    private bool MovesAsOne => !IsTimed && !IsStaggered;

    public bool AreStartValuesSet() => sounds is not null;

    public void OnCheckpoint() => ResetToStart();

    public void ResetToStart()
    {
        isTriggered = isIn = delayedExit = delayedEnter = false;
        isAnimating = StartImmediately;
        timer = 0;
        sounds?.Reset();
        if (StartImmediately)
            sounds?.Start();
        // Members with a delay stay idle here; AdvanceTimed starts them once the timer has passed
        // it.
        for (var i = 0; i < members.Length; i++)
            members[i].Reset(StartingStatus(i), StartImmediately && Delay(i).ApproximatelyEquals(0));
    }

    public void TriggerManually()
    {
        // Set even when the event is put off: with CancelUpdateIfNotTriggered, OnUpdate would
        // otherwise return before it could replay the event.
        isTriggered = true;
        if (!LevelController.Instance.GameState.IsRunning())
            delayedTrigger = true;
        else if (AcceptTriggerEvent())
            StartForwards();
        else
            delayedEnter = true;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (isIn || !IsTriggering(other))
            return;
        isIn = true;
        TriggerManually();
    }

    public void OnTriggerExited(Collider other)
    {
        if (!isIn || !IsTriggering(other))
            return;
        // Leaving cancels an entry that is still waiting, so the platform does not set off for a
        // car that has gone.
        delayedEnter = isIn = false;
        if (!ReverseAfterExiting)
            return;
        if (AcceptTriggerEvent())
            Move(isReversing: true);
        else
            delayedExit = true;
    }

    protected override void OnStart()
    {
        members = CreateMembers();
        sounds = new PlatformSounds(this);
        Listen(LevelController.Instance.OnCheckpointActivated, OnCheckpoint);
        Listen(LevelController.Instance.OnGameStarted, OnGameStarted);
        ResetToStart();
    }

    protected override void OnUpdate()
    {
        if (CancelUpdateIfNotTriggered && !isTriggered)
            return;
        if (!IsTooSoon)
            CatchUpOnTriggerEvents();
        if (!isAnimating || members.Length == 0)
            return;

        if (IsTimed)
            AdvanceTimed();
        else if (IsStaggered)
            AdvanceStaggered();
        else
            AdvanceAsOne();
        foreach (var member in members)
            Place(member, MovesAsOne ? members[0] : member);
    }

    private static bool IsTriggering(Collider other) =>
        Helpers.GetCar(other) is not null || other.Node.Tag == Tags.MoveTrigger;

    private float StartingStatus(int index)
    {
        if (IsStaggered)
            return RandomOffset ? Dice.Value() : OffsetArray[index];
        return IsTimed ? 0 : Offset01;
    }

    private float Delay(int index) => index < DelayedStartTimeArray.Length ? DelayedStartTimeArray[index] : 0;

    private bool AcceptTriggerEvent()
    {
        if (IsTooSoon)
            return false;
        lastTime = Clock.Time;
        return true;
    }

    private void OnGameStarted()
    {
        if (delayedTrigger)
            Move(isReversing: false);
        delayedTrigger = false;
    }

    private void CatchUpOnTriggerEvents()
    {
        // When both flags are set the entry came last, since an exit clears delayedEnter. The exit
        // is therefore replayed first and the entry one update later: in at 10.0 s, out at 10.4
        // and in again at 10.6 ends up forwards just after 11.0.
        if (delayedExit)
        {
            delayedExit = false;
            Move(isReversing: true);
        }
        else if (delayedEnter)
        {
            delayedEnter = false;
            StartForwards();
        }
    }

    private void StartForwards()
    {
        sounds?.Start();
        Move(isReversing: false);
    }

    private void Move(bool isReversing)
    {
        isAnimating = true;
        // Only the shared first member takes the direction; staggered and timed members are just
        // set going.
        if (MovesAsOne && members.Length > 0)
            members[0].IsReversing = isReversing;
    }

    private void AdvanceAsOne()
    {
        // The push comes from the single fields, for a group that moves as one too.
        if (!Advance(members[0], TimePeriod, (ForceDirectionTransform, ForceAfterFinish)))
            return;
        isAnimating = false;
        sounds?.End();
    }

    private void AdvanceStaggered()
    {
        foreach (var member in members)
        {
            if (Advance(member, TimePeriod, member.Push))
                sounds?.End();
        }
    }

    private void AdvanceTimed()
    {
        timer += Clock.Delta;
        for (var i = 0; i < members.Length; i++)
        {
            var member = members[i];
            // A member that has finished at status 1 fails the last test and is not started again.
            // With a delay of 0.5 s, a member starts in the first frame in which the timer is past
            // 0.5.
            if (!member.IsAnimating && timer > Delay(i) && member.Status < StartedStatus)
            {
                member.IsAnimating = true;
                sounds?.Start();
            }
            if (member.IsAnimating && Advance(member, TimePeriodArray[i], member.Push))
            {
                member.IsAnimating = false;
                sounds?.EndMember(i);
            }
        }
    }

    /// <summary>Tells whether the member has come to a stop.</summary>
    private bool Advance(PlatformMember member, float period, (Node? Direction, float Amount) push)
    {
        if (IsLooping)
        {
            // With a period of 4 s, a frame of 0.02 s counts for 0.005 of the way. Looping members
            // return here, so they give no end push and no end sound.
            member.Loop(Clock.Delta / period, IsLoopingFromBeginning);
            return false;
        }

        // Read before the step, so that the push comes only in the frame of arrival and not while
        // the member rests at 1.
        var wasUnderWay = member.Status < 1;
        var hasStopped = member.Travel(Clock.Delta / period);
        if (wasUnderWay && member.Status == 1 && push.Direction is not null)
            PushCarAboard(push.Direction.Forward * push.Amount);
        return hasStopped;
    }

    private void Place(PlatformMember member, PlatformMember leader)
    {
        // Progress, direction and kind of motion come from the leader, while the pose is set on
        // the member itself.
        var eased = (leader.IsReversing ? EasingBackward : Easing).Evaluate(leader.Status);
        if (leader.IsRotating)
            member.Turn(ShouldEaseRotation ? eased : leader.Status);
        else
            member.Slide(eased);
    }

    private void PushCarAboard(Vector3 acceleration)
    {
        if (Node.Find<ParentCarZone>() is not { InsideCar: { } car } zone)
            return;
        car.RB.Push(acceleration, PushMode.Acceleration);

        // The car is let go only after this frame's move has carried it.
        After(Wait.NextFrame, zone.ForceUnparent);
    }
}
