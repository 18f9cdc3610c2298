/*
 * Plays one treatment from the customer's arrival at the station to the walk back. StartExercise
 * poses the customer through BeginPose, waits out the two halves and calls StopExercise, which
 * undoes the pose, lowers the station's health by one and frees it. newFunctionality records that
 * SitOnHolder or StandAt did the posing, so that UndoPose is due before EndPose. StopExercise
 * works on currentMach and therefore needs a treatment under way, but the routine itself may
 * already have been stopped halfway.
 */
using System.Collections;

namespace Spa.Game;

// The treatment half of a visit: one 30-second session on the station the customer reserved.
public sealed partial class Customer : Component
{
    /// <summary>
    /// Half a session: the smell roll falls between the two halves, and the stress bar empties over
    /// both.
    /// </summary>
    public const float TreatmentHalfSeconds = 15;
    private const float SmellHeight = 1.5f;
    private const float ExitBlend = 0.4f;
    private static readonly float[] MatVariants = [0.2f, 0.21f, 0.22f, 0.23f];

    public Transform? rootBone;
    /// <summary>
    /// Local offset the belt takes under rootBone while worn; the station's defaultBeltPos holds
    /// the one it returns to.
    /// </summary>
    public Transform? defaultBeltPosition;
    public GameObject? headMassager;
    public Transform? massagerIkPointRH;
    public GameObject? handMassager;
    public Transform? massagerIKPointhand;

    private IKMovement? Ik => GetComponent<IKMovement>();

    public IEnumerator StartExercise(GymMachine mach)
    {
        currentMach = mach;
        // From here on LeaveAtDayEnd ends the visit through StopExercise instead of just freeing
        // currentMach.
        IsExerciseStarted = true;
        if (mach.StressFillBar is not null)
        {
            mach.StressFillBar.FillAmount = 1;
            mach.StressFillBar.TweenFillAmount(0, 2 * TreatmentHalfSeconds);
        }
        agent.IsStopped = true;
        mach.RelaxingVFX?.SetActive(true);
        // Off before BeginPose places the customer by hand; MoveToDestination and CustomerDone
        // turn it on again.
        agent.Enabled = false;
        newFunctionality = false;
        BeginPose(mach);
        mach.RelaxSource?.Play();
        foreach (var thing in mach.thingToOff) thing.SetActive(false);
        if (mach.Therapist.IsAlive())
        {
            if (mach.TherapistStartPose.IsAlive())
                mach.Therapist.Transform.SetPositionAndRotation(mach.TherapistStartPose.Position, mach.TherapistStartPose.Rotation);
            // The machine type's name doubles as the state's name, so a MassageTable plays
            // "MassageTable"; renaming a type means renaming its state.
            mach.Therapist.GetComponent<Animator>()?.Play(mach.type.ToString());
        }
        ShowComforter(mach, true);
        yield return Wait.Seconds(TreatmentHalfSeconds);

        // One chance in four: the upper bound is exclusive, so the draw is 0 to 3.
        if (Rng.Range(0, 4) == 0) CreateSmell();
        yield return Wait.Seconds(TreatmentHalfSeconds);

        // The Massager kind is left out because EndPose moves it to ExitPos itself, after
        // detaching it from the station.
        if (mach.ExitPos.IsAlive() && mach.type != MachineType.Massager)
        {
            animator.SetFloat("Blend", ExitBlend);
            Transform.SetPositionAndRotation(mach.ExitPos.Position, mach.ExitPos.Rotation);
        }
        yield return Wait.Seconds(0);

        StopExercise();
    }

    // The day's end calls this too, after stopping the routine: then the customer keeps walking out.
    public void StopExercise()
    {
        var mach = currentMach!;
        if (newFunctionality) UndoPose(mach);
        EndPose(mach);
        mach.RelaxSource?.Stop();
        if (mach.Therapist.IsAlive())
        {
            if (mach.TherapistEndPose.IsAlive())
                mach.Therapist.Transform.SetPositionAndRotation(mach.TherapistEndPose.Position, mach.TherapistEndPose.Rotation);
            mach.Therapist.GetComponent<Animator>()?.Play("Idle");
        }
        ShowComforter(mach, false);
        foreach (var thing in mach.thingToOff) thing.SetActive(true);
        mach.health = mach.health - 1;
        mach.isOccupied = false;
        mach.RelaxingVFX?.SetActive(false);
        // Set before MoveToChangeRoom leads to ChangeClothes, which reads it to put the default
        // outfit back on and then send the customer out.
        returning = true;
        // Cleared before the next call, which stores the reserved change room here; clearing it
        // afterwards would keep LeaveAtDayEnd from freeing that room.
        currentMach = null;
        // At the day's end CustomerDone has already set the way out, and a walk to the change room
        // would replace it.
        if (!(GymManager.instance?.GymTimeEnded ?? false)) MoveToChangeRoom();
        IsExerciseStarted = false;
    }

    /// <summary>
    /// A kind that changes a parent, the station's model or IK here needs its counterpart in
    /// EndPose or UndoPose. A kind without a case keeps the pose it arrived in.
    /// </summary>
    private void BeginPose(GymMachine mach)
    {
        switch (mach.type)
        {
            case MachineType.Treadmill:
                StartRoutine(PlayAnimation(excersice, 0.1f));
                break;
            case MachineType.Mat:
                StartRoutine(PlayAnimation(excersice, MatVariants[Rng.Range(0, MatVariants.Length)]));
                break;
            case MachineType.Bicycle or MachineType.LatPulldown or MachineType.RowMachine
                or MachineType.MassageChair or MachineType.MassageSeat:
                SitOnHolder(mach);
                mach.Model.GetComponent<ClipAnimation>()?.Play("Anim");
                break;
            case MachineType.MassageFeet:
                SitOnHolder(mach);
                mach.footMassager?.Play();
                break;
            case MachineType.MassageTable:
                animator.SetFloat("Blend", 1);
                animator.SetFloat("excersice", 0.37f);
                Transform.SetPositionAndRotation(mach.pos!.Position, mach.pos.Rotation);
                break;
            case MachineType.Massager:
                // Parented first, since the zero local offset below is relative to mach.pos.
                // newFunctionality stays false for this kind, so EndPose does the detaching.
                Transform.SetParent(mach.pos);
                Transform.LocalPosition = Vector3.Zero;
                Transform.LocalRotation = Quaternion.Identity;
                animator.SetFloat("Blend", 0);
                mach.Model.GetComponent<ClipAnimation>()?.Play("Anim");
                break;
            case MachineType.Belt:
                StandAt(mach.pos!);
                StartRoutine(PlayAnimation(idle, 0));
                // The station's own model is hung on the customer and moves with rootBone until
                // EndPose gives it back.
                mach.Model.Transform.SetParent(rootBone);
                mach.Model.Transform.LocalPosition = defaultBeltPosition!.LocalPosition;
                mach.Model.Transform.LocalEulerAngles = defaultBeltPosition.LocalEulerAngles;
                mach.footMassager?.Play();
                break;
            case MachineType.HeadMassager:
                HoldMassager(mach, massagerIkPointRH, headMassager);
                break;
            case MachineType.HandMassager:
                HoldMassager(mach, massagerIKPointhand, handMassager);
                break;
        }
    }

    private void EndPose(GymMachine mach)
    {
        switch (mach.type)
        {
            case MachineType.MassageFeet:
                mach.footMassager?.Pause();
                break;
            case MachineType.Massager:
                mach.Model.GetComponent<ClipAnimation>()?.Stop("Anim");
                Transform.SetParent(null);
                if (mach.ExitPos.IsAlive()) Transform.SetPositionAndRotation(mach.ExitPos.Position, mach.ExitPos.Rotation);
                break;
            case MachineType.Belt:
                mach.footMassager?.Pause();
                // The parent comes first because the local offsets are measured from it.
                mach.Model.Transform.SetParent(mach.RootObject?.Transform);
                mach.Model.Transform.LocalPosition = mach.defaultBeltPos!.LocalPosition;
                mach.Model.Transform.LocalEulerAngles = mach.defaultBeltPos.LocalEulerAngles;
                break;
            case MachineType.HeadMassager:
                PutMassagerAway(mach, headMassager);
                break;
            case MachineType.HandMassager:
                PutMassagerAway(mach, handMassager);
                break;
        }
    }

    // The posed kinds sit the customer on the station's holder and pull hands and feet to its targets.
    private void SitOnHolder(GymMachine mach)
    {
        Transform.Position = mach.pos!.Position;
        newFunctionality = true;
        StartRoutine(PlayAnimation(idle, 0));
        // These kinds need a machineIKHolder on the model: the ! checks nothing at run time, and
        // without one the first target read throws.
        var holder = mach.Model.GetComponent<machineIKHolder>()!;
        var ik = Ik!;
        ik.rightFootTarget = holder.rightFootTarget;
        ik.leftFootTarget = holder.leftFootTarget;
        ik.rightHandTarget = holder.rightHandTarget;
        ik.leftHandTarget = holder.leftHandTarget;
        Transform.SetParent(holder.root);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        ik.ikActive = true;
    }

    /// <summary>
    /// Hides the station's model, shows the customer's own massager instead and pulls only the
    /// right hand to handPoint. PutMassagerAway swaps them back.
    /// </summary>
    private void HoldMassager(GymMachine mach, Transform? handPoint, GameObject? massager)
    {
        StandAt(mach.pos!);
        mach.Model.SetActive(false);
        StartRoutine(PlayAnimation(idle, 0));
        var ik = Ik!;
        ik.rightHandTarget = handPoint;
        ik.ikActive = true;
        massager?.SetActive(true);
    }

    private void PutMassagerAway(GymMachine mach, GameObject? massager)
    {
        Ik!.ikActive = false;
        mach.Model.SetActive(true);
        massager?.SetActive(false);
    }

    private void StandAt(Transform spot)
    {
        Transform.Position = spot.Position;
        Transform.EulerAngles = spot.EulerAngles;
        newFunctionality = true;
    }

    // The undo of every kind that set newFunctionality: IK off, back in the world, the station's clip stopped.
    private void UndoPose(GymMachine mach)
    {
        var ik = Ik;
        if (ik is not null) ik.ikActive = false;
        Transform.SetParent(null);
        // A missing ClipAnimation or a clip count other than 1 is only logged; the customer is
        // already detached by then.
        var clips = mach.Model.GetComponent<ClipAnimation>();
        if (clips is null)
            Log.Error("No Animation Component On " + Name + "." + mach.Name + "." + mach.Model.Name);
        else if (clips.ClipCount == 1)
            clips.Stop("Anim");
        else
            Log.Error("ClipCount is >1");
    }

    private static void ShowComforter(GymMachine mach, bool shown)
    {
        if (mach.Comforter.IsAlive()) mach.Comforter.SetActive(shown);
        else Log.Error("No Comforter Assigned In " + mach.Name);
    }

    // The smell rides on the customer and goes with it; creating it does not fill the hygiene meter.
    private void CreateSmell()
    {
        // Without a handler or prefabs no smell appears; otherwise it is the first prefab, 1.5
        // above the customer's position.
        var smells = GarbageHandler.Instance?.smellPrefabs;
        if (smells is null || smells.Length == 0) return;
        EngineObject.Instantiate(smells[0], Transform.Position + new Vector3(0, SmellHeight, 0), Quaternion.Identity, Transform);
    }
}
