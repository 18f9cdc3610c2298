using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Stations;

/// <summary>Stations for a <see cref="MiniSpa"/>: a station object with its own collider and a model carrying a
/// collider, a pose holder, a foot-massager tween and the clips its kind plays.</summary>
internal static class StationBench
{
    public static readonly string[] StationClips = ["Idle", "Used", "Anim"];

    public static GymMachine Add(Scene scene, MiniSpa spa, MachineType type, int id = 0, string[]? clips = null,
        bool bought = true, Vector3? at = null)
    {
        var station = scene.Add(new GameObject($"{type}{id}"));
        station.Transform.Position = at ?? new Vector3(-5, 0, 5);
        station.AddComponent<BoxCollider>();
        var machine = station.AddComponent<GymMachine>();
        (machine.type, machine.Id, machine.isPurchased) = (type, id, bought);

        var model = MiniSpa.Child<Transform>("Model", station.Transform).GameObject;
        model.AddComponent<BoxCollider>();
        clips ??= type == MachineType.ChangeRoom ? ["open", "close"] : StationClips;
        if (clips.Length > 0)
            model.AddComponent<ClipAnimation>().Clips = [.. clips.Select(c => new AnimationClip(c, 100, (_, _) => { }, loop: true))];
        MiniSpa.Wire(model.AddComponent<machineIKHolder>());
        var tween = model.AddComponent<TweenPlayer>();
        (tween.AutoPlay, tween.Kind, tween.Target, tween.Loops) = (false, TweenKind.LocalRotate, model.Transform, -1);
        machine.Model = model;
        machine.footMassager = tween;
        MiniSpa.Wire(machine);
        machine.Therapist!.AddComponent<Animator>().Controller =
            new AnimatorController("Therapist", ["Idle", .. Enum.GetNames<MachineType>()]);
        machine.thingToOff = [MiniSpa.Child<Transform>("Prop", station.Transform).GameObject];
        machine.pos!.Position = station.Transform.Position + new Vector3(0, 0.5f, 0);
        machine.ExitPos!.Position = station.Transform.Position + new Vector3(1, 0, 0);
        spa.Gym.Machines.Add(machine);
        return machine;
    }

    /// <summary>A customer standing at the station with its visit halted, then put on the station as its walk's end would.</summary>
    public static Customer StartTreatment(MiniSpa spa, GymMachine machine)
    {
        var customer = EngineObject.Instantiate(spa.CustomerTemplate, machine.Transform.Position, Quaternion.Identity)!
            .GetComponent<Customer>()!;
        spa.World.Step();
        customer.StopAllRoutines();
        customer.canDetectDistance = false;
        machine.isOccupied = true;
        customer.currentMach = machine;
        customer.StartRoutine(customer.StartExercise(machine));
        return customer;
    }
}
