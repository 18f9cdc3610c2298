/*
 * Builds a station for each treatment row under one root and has the station catalog turn its
 * parts into a machine, which is then equipped. Build nests a root and a model node inside the
 * station node and has StationModels draw into them before Rig runs, because Rig looks up the
 * drawn moving part by name. Placement decides the seat grips, belt rest and comforter shape,
 * while flags of the look decide the clip, the vibration and the therapist. The therapist count
 * runs through the loop by reference, so numbering carries on from one station to the next.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kestrovaline.Characters;
using Spa.Scenes.Kestrovaline.Stations;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// The hall's stations: each treatment row of the station table becomes a model of its kind with what the
/// kind's treatment uses (customer points, grips, therapist, comforter, stress bar, relaxing effect and sound).
/// </summary>
public static class TreatmentHall
{
    /// <summary>
    /// The first and last keys are both zero, so a repeat joins without a jump. One clip serves all
    /// stations that need it, and it moves the child named StationModels.Moving.
    /// </summary>
    public static readonly AnimationClip Shake = AnimationClip.LocalPosition("Anim", StationModels.Moving, 0.5f, true,
        Vector3.Zero, new Vector3(0, 0.025f, 0), Vector3.Zero, new Vector3(0, -0.015f, 0), Vector3.Zero);

    /// <summary>
    /// Serves both as the worn model's starting offset and as DefaultBeltPos; both hang under Root,
    /// so they coincide as long as they share this value.
    /// </summary>
    private static readonly Vector3 BeltRest = new(0, 1, 0.3f);

    public static void Build(SpaSite site, StationCatalog stations)
    {
        var hall = site.AddRoot("TreatmentHall").Transform;
        int therapists = 0;
        foreach (var row in stations.TreatmentRows)
        {
            var look = StationLook.Of(row.Kind);
            var station = Node(row.ObjectName, hall, row.Spot, row.Yaw);
            var root = Node("Root", station.Transform, Vector3.Zero);
            var model = Node("Model", root.Transform, look.Placement == Placement.Worn ? BeltRest : Vector3.Zero);
            StationModels.Draw(look, model.Transform, root.Transform);
            var machine = stations.Place(row, new StationParts(station, root, model));
            Rig(machine, look, ref therapists);
        }
    }

    private static void Rig(GymMachine machine, StationLook look, ref int therapists)
    {
        // Relies on Place having set RootObject and Model.
        var root = machine.RootObject!.Transform;
        var model = machine.Model.Transform;
        // Customers face the front of the station (−z) wherever they are put.
        machine.pos = Node("CustomerPoint", root, look.Seat, look.Placement == Placement.Lying ? 0 : 180).Transform;
        // Stands 1.4 out on the front side and, turned by 180, looks away from the station.
        machine.ExitPos = Node("ExitPoint", root, new Vector3(0, 0, -1.4f), 180).Transform;
        if (look.Placement == Placement.Seated) Holder(model, look);
        if (look.NeedsClip) model.GameObject.AddComponent<ClipAnimation>().Clips = [Shake];
        // A look with FootTween must have drawn a child of this name; without one, Vibration would
        // fail on null.
        if (look.FootTween) machine.footMassager = Vibration(model.Find(StationModels.Moving)!);
        if (look.Placement == Placement.Worn)
            machine.defaultBeltPos = Node("DefaultBeltPos", root, BeltRest).Transform;
        // The index is the count before the increment: the first therapist gets 0, and stations
        // without one use up no number.
        if (look.Therapist) Therapist(machine, root, therapists++);

        var towel = Box("FoldedTowel", model, new Vector3(0.2f, look.Footprint.Y * 0.8f, -0.2f), new Vector3(0.3f, 0.08f, 0.2f), Palette.White);
        machine.thingToOff = [towel];
        machine.Comforter = Comforter(root, look);
        machine.RelaxingVFX = StationSigns.Relaxing(root, new Vector3(0, 1.5f, 0));
        machine.RelaxSource = RelaxSound(root);
        machine.StressFillBar = StationSigns.StressBar(root, look);
    }

    private static void Holder(Transform model, StationLook look)
    {
        var holder = model.GameObject.AddComponent<machineIKHolder>();
        // Same spot and turn as CustomerPoint, since a seated model sits at the origin of Root.
        holder.root = Node("Seat", model, look.Seat, 180).Transform;
        holder.rightHandTarget = Node("RightHandGrip", model, look.Hand).Transform;
        holder.leftHandTarget = Node("LeftHandGrip", model, Mirror(look.Hand)).Transform;
        holder.rightFootTarget = Node("RightFootRest", model, look.Foot).Transform;
        holder.leftFootTarget = Node("LeftFootRest", model, Mirror(look.Foot)).Transform;
    }

    // A quick back-and-forth that a treatment plays and pauses.
    private static TweenPlayer Vibration(Transform moving)
    {
        var tween = moving.GameObject.AddComponent<TweenPlayer>();
        tween.Kind = TweenKind.LocalMove;
        tween.EndValue = new Vector3(0.02f, 0.01f, 0);
        tween.Duration = 0.08f;
        tween.Loops = -1;
        tween.LoopType = LoopType.Yoyo;
        tween.Ease = Ease.Linear;
        // Keeps the part still until something plays the tween.
        tween.AutoPlay = false;
        return tween;
    }

    private static void Therapist(GymMachine machine, Transform root, int index)
    {
        machine.TherapistStartPose = Node("TherapistStartPose", root, new Vector3(0.85f, 0, 0), -90).Transform;
        machine.TherapistEndPose = Node("TherapistEndPose", root, new Vector3(1.3f, 0, 0.9f), -90).Transform;
        // Takes the end pose node, so the poses must be made first.
        machine.Therapist = Therapists.Make(root, machine.TherapistEndPose, index);
    }

    /// <summary>
    /// Lying customers get a long cover at a fixed height; others get a small cloth 1.3 above their
    /// seat, so a seat at height 0.5 puts it at 1.8. Both start hidden.
    /// </summary>
    private static GameObject Comforter(Transform root, StationLook look)
    {
        var comforter = look.Placement == Placement.Lying
            ? Box("Comforter", root, new Vector3(0, 1.05f, -0.25f), new Vector3(0.85f, 0.06f, 1.2f), Palette.Mint)
            : Box("Comforter", root, look.Seat + new Vector3(0, 1.3f, -0.05f), new Vector3(0.5f, 0.05f, 0.3f), Palette.White);
        comforter.SetActive(false);
        return comforter;
    }

    private static AudioSource RelaxSound(Transform root)
    {
        var source = Node("RelaxSound", root, new Vector3(0, 1, 0)).AddComponent<AudioSource>();
        source.Clip = Sounds.Relax;
        source.Loop = true;
        source.PlayOnAwake = false;
        source.Volume = 0.35f;
        return source;
    }

    /// <summary>
    /// Flips the X side only, so a look states just its right hand and foot: (0.3, 1, 0.2) gives
    /// (-0.3, 1, 0.2) for the left.
    /// </summary>
    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);
}
