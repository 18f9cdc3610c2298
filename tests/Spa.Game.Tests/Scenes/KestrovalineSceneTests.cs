/*
 * Loads the complete spa scene from the catalog and checks it against its plan: where fixed
 * objects stand, what the station list holds and which parts each station carries. Further tests
 * let the scene run, to see that it logs no errors, that the doors open and that the player can
 * walk. Load builds a new world for a test, and the manager instances and object lookups read
 * afterwards refer to that world, so it has to come first and stay alive until the assertions are
 * done.
 */
using Spa.Scenes;
using Spa.Scenes.Kestrovaline;
using Spa.Scenes.Kestrovaline.Stations;

namespace Spa.Game.Tests.Scenes;

[Collection(GameCollection.Name)]
public sealed class KestrovalineSceneTests
{
    /// <summary>
    /// The argument goes into the tutorial preference before the scene starts: 1 gives a finished
    /// tutorial and 0 a first play. The fixed seed keeps random choices the same from run to run.
    /// The caller owns the world and disposes it.
    /// </summary>
    private static GameWorld Load(int tutorialDone = 1) => new(SpaScenes.Catalog, seed: 3,
        prefs: p => p.SetInt("ZorvTutorial", tutorialDone), startScene: SpaScenes.Catalog.IndexOf(KestrovalineScene.Name));

    [Fact]
    public void Build_order_puts_the_splash_first_and_the_spa_last()
    {
        // The order is part of the check, because a scene is started by its index in this list.
        Assert.Equal(["Splash", "MainMenu", "Kestrovaline"], SpaScenes.Catalog.Scenes.Select(s => s.Name));
    }

    [Fact]
    public void The_fixed_objects_stand_where_the_plan_puts_them()
    {
        using var game = Load(tutorialDone: 0);
        Assert.NotNull(GameObject.Find("GymForSale"));
        Assert.NotNull(GameObject.FindWithTag(FrontDesk.CounterTag));
        foreach (string name in new[] { "DoorLeft", "DoorRight" })
        {
            var door = GameObject.Find(name)!;
            Assert.Equal("door", door.Tag);
            Assert.Equal(Building.Front, door.Transform.Position.Z, 3);
            // The two doors stand on either side of the centre line, so one has a negative X and
            // the absolute value is compared.
            Assert.Equal(Building.EntranceHalfWidth, MathF.Abs(door.Transform.Position.X), 3);
        }
        Assert.Equal(new Vector3(-6, 0, -24), GameObject.Find("CustomerSpawn")!.Transform.Position);
        Assert.Equal(new Vector3(7, 0, -24), GameObject.Find("ExitPoint")!.Transform.Position);
        var queue = GameObject.Find("CounterQueue")!.Transform;
        Assert.Equal(new Vector3(0, 0, -2), queue.Position);
        // A dot product above 0.999 lets the queue's direction be off by about 2.5 degrees at
        // most, which absorbs rounding in the rotation.
        Assert.True(Vector3.Dot(queue.Forward, Vector3.Forward) > 0.999f);
    }

    [Fact]
    public void The_station_list_follows_the_table_row_by_row()
    {
        using var game = Load();
        var machines = GymManager.instance!.Machines;
        Assert.Equal(34, machines.Count);
        // Row and list index must match, since other code and tests pick a station by its place in
        // the list.
        for (int row = 0; row < machines.Count; row++)
        {
            var expected = StationTable.Rows[row];
            var machine = machines[row];
            Assert.Equal((expected.Kind, expected.Id, expected.Price, expected.UnlockLevel),
                (machine.type, machine.Id, machine.PurchasePrice, machine.machineUnlockLevel));
        }
        // Fixed values are checked next to the table, because the loop above compares the scene
        // with the table and would still pass if both changed together.
        Assert.Equal((MachineType.Mat, 0, 150f), (machines[0].type, machines[0].Id, machines[0].PurchasePrice));
        Assert.Equal([MachineType.MassageFeet, MachineType.Belt, MachineType.HeadMassager, MachineType.HandMassager],
            new[] { 22, 25, 28, 31 }.Select(r => machines[r].type));
        // With the tutorial done and nothing bought in play, the stations at these indices are the
        // ones already owned.
        Assert.Equal([1, 4, 5], machines.Select((m, i) => (m, i)).Where(x => x.m.isPurchased).Select(x => x.i));
    }

    [Fact]
    public void Every_station_carries_what_its_treatment_uses()
    {
        using var game = Load();
        // Change rooms give no treatment and lack these parts, so they are left out here and
        // checked for their "close" clip below.
        foreach (var machine in GymManager.instance!.Machines.Where(m => m.type != MachineType.ChangeRoom))
        {
            var look = StationLook.Of(machine.type);
            string name = machine.Name;
            Assert.True(machine.pos is not null && machine.ExitPos is not null, name);
            Assert.True(machine.Comforter is not null && machine.StressFillBar is not null, name);
            Assert.True(machine.RelaxingVFX is not null && machine.RelaxSource?.Clip is not null, name);
            Assert.True(machine.Locked is not null && machine.DamagedFX is not null && machine.RepairError is not null, name);
            Assert.Equal(StationCatalog.MachineTag, machine.Model.Tag);
            Assert.NotNull(machine.Model.GetComponent<Collider>());
            // These comparisons work both ways: a seated station must have a holder with its root
            // set, and any other must not. The foot tween and the therapist follow the same rule.
            Assert.Equal(look.Placement == Placement.Seated, machine.Model.GetComponent<machineIKHolder>() is { root: not null });
            Assert.Equal(look.FootTween, machine.footMassager is not null);
            Assert.Equal(look.Therapist, machine.Therapist is not null);
            // Stopping a posed treatment wants exactly one clip, "Anim", on the model.
            if (look.NeedsClip) Assert.Equal(["Anim"], machine.Model.GetComponent<ClipAnimation>()!.Clips.Select(c => c.Name));
        }
        foreach (var room in GymManager.instance.Machines.Where(m => m.type == MachineType.ChangeRoom))
            Assert.NotNull(room.Model.GetComponent<ClipAnimation>()!.GetClip("close"));
    }

    [Fact]
    public void Five_changing_spots_stand_empty_in_front_of_the_rooms()
    {
        using var game = Load();
        var spots = GymManager.instance!.changingQueueSlots;
        Assert.Equal(ChangeRooms.QueueSpots, spots.Length);
        Assert.All(spots, s => Assert.Equal(0, s.ChildCount));
        // Counting distinct positions makes sure that no two spots coincide, which the count of
        // spots alone would miss.
        Assert.Equal(spots.Length, spots.Select(s => s.Position).Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Both_first_play_and_a_finished_spa_run_a_minute_cleanly(int tutorialDone)
    {
        using var game = Load(tutorialDone);
        // Once the tutorial is done nothing swings the doors, so the scene puts them open.
        Assert.Equal(tutorialDone == 1 ? Entrance.OpenAngle : 0, GameObject.Find("DoorLeft")!.Transform.LocalEulerAngles.Y, 1);
        // A simulated minute gives the timed and repeated work of the scene a chance to fail, not
        // just its start.
        game.RunSeconds(60);
        Assert.Empty(game.Logs.Errors);
    }

    [Fact]
    public void The_door_button_by_the_entrance_opens_the_doors()
    {
        // A first play starts with the doors shut at angle 0, so the opening can be seen; in a
        // finished spa they would already stand open.
        using var game = Load(0);
        UIManager.instance!.DoorButton.OnClick.Invoke();
        // The doors swing over time, so the angle is read after 1.1 seconds, when it has to have
        // reached its end.
        game.RunSeconds(1.1f);
        Assert.True(GymManager.instance!.isShopOpen);
        Assert.Equal(Entrance.OpenAngle, GameObject.Find("DoorLeft")!.Transform.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void The_player_walks_forward_towards_the_entrance()
    {
        using var game = Load();
        var player = GameObject.FindWithTag(PlayerRig.PlayerTag)!.Transform;
        var start = player.Position;
        game.Host.Input.KeyDown(Key.W);
        game.RunSeconds(1);
        game.Host.Input.KeyUp(Key.W);
        // The entrance lies towards lower Z from the start, so the difference is taken as start
        // minus now. More than 1.5 units in one second shows real walking, and the X check rules
        // out sideways drift.
        Assert.True(start.Z - player.Position.Z > 1.5f, $"moved from {start} to {player.Position}");
        Assert.Equal(start.X, player.Position.X, 1);
    }
}
