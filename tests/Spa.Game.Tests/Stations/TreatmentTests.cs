/*
 * Runs whole treatments in simulated time and checks what they do to the station, the customer and
 * the spa. Treat opens a spa holding one station of the wanted kind and starts a customer on it;
 * the test then moves the world's clock and compares state before, during and after the thirty
 * seconds. The kinds differ in who is moved: the customer onto the station, the model onto the
 * customer, or a prop swapped in for the model. Later tests cover the random variants and smells,
 * the day's end, a station breaking and a missing part. The spa handed back by Treat belongs to
 * the test, which must dispose it.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Stations;

[Collection(GameCollection.Name)]
public sealed class TreatmentTests
{
    /// <summary>
    /// Half a treatment in seconds. A full one lasts 2 * Half = 30 s, so tests stop a little to
    /// either side of that: 2 * Half - 0.1f is 29.9 s, still running, and 2 * Half + 0.1f is 30.1
    /// s, over.
    /// </summary>
    private const float Half = 15;

    /// <summary>
    /// The machine is captured from the build callback, so that callback has to run inside the
    /// MiniSpa constructor, before StartTreatment reads the variable. The seed makes the random
    /// choices repeatable; tests about chance pass a range of seeds.
    /// </summary>
    private static (MiniSpa Spa, GymMachine Machine, Customer Customer) Treat(MachineType type, int seed = 1)
    {
        GymMachine machine = null!;
        var spa = new MiniSpa(build: (s, scene) => machine = StationBench.Add(scene, s, type), seed: seed);
        var customer = StationBench.StartTreatment(spa, machine);
        return (spa, machine, customer);
    }

    /// <summary>
    /// Taken from the enum, so a new MachineType joins the theory by itself and has to meet its
    /// assertions. ChangeRoom is left out.
    /// </summary>
    public static TheoryData<MachineType> Kinds => new(Enum.GetValues<MachineType>().Where(t => t != MachineType.ChangeRoom));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_brings_the_station_to_life_for_thirty_seconds_and_then_wears_it(MachineType type)
    {
        // The element of a deconstructed tuple can't be declared with using, so a second variable
        // takes the spa and disposes it when the test ends.
        var (spa, m, customer) = Treat(type);
        using var _ = spa;

        Assert.True(customer.IsExerciseStarted);
        Assert.Same(m, customer.currentMach);
        Assert.False(customer.agent.Enabled);
        Assert.True(m.RelaxingVFX!.ActiveSelf);
        Assert.True(m.Comforter!.ActiveSelf);
        // A source without a clip has nothing to play and is let through; one with a clip must be
        // playing.
        Assert.True(m.RelaxSource!.IsPlaying || m.RelaxSource.Clip is null);
        Assert.All(m.thingToOff, t => Assert.False(t.ActiveSelf));
        // The therapist's animation state carries the enum member's name, so renaming a
        // MachineType member also changes the state expected here.
        Assert.Equal(type.ToString(), m.Therapist!.GetComponent<Animator>()!.CurrentState);
        Assert.Equal(m.TherapistStartPose!.Position, m.Therapist.Transform.Position);
        Assert.Equal(1, m.StressFillBar!.FillAmount);

        // Two runs bracket the end: at 29.9 s the customer is still being treated and the bar,
        // which began at 1, is almost empty; 0.2 s later, at 30.1 s, everything must be undone.
        spa.World.RunSeconds(2 * Half - 0.1f);
        Assert.True(customer.IsExerciseStarted);
        Assert.True(m.StressFillBar.FillAmount < 0.05f);

        spa.World.RunSeconds(0.2f);
        Assert.False(customer.IsExerciseStarted);
        Assert.Null(customer.currentMach);
        Assert.True(customer.returning);
        // Wear is one point per treatment, as the last-point test shows by going from 1 to 0.
        Assert.Equal(2, m.health);
        Assert.False(m.isOccupied);
        Assert.False(m.RelaxingVFX.ActiveSelf);
        Assert.False(m.Comforter.ActiveSelf);
        Assert.All(m.thingToOff, t => Assert.True(t.ActiveSelf));
        Assert.Equal("Idle", m.Therapist.GetComponent<Animator>()!.CurrentState);
        Assert.Equal(m.TherapistEndPose!.Position, m.Therapist.Transform.Position);
        // No change room in this spa: the customer waits in the changing queue.
        Assert.Contains(customer, spa.Gym.ChangingQueue);
    }

    /// <summary>
    /// These kinds parent the customer to the model's holder and aim hands and feet at its targets.
    /// The flag tells which effect goes with it: true expects the model's "Anim" clip, false
    /// (MassageFeet) expects the foot massager instead, and the assertions allow just one of the
    /// two.
    /// </summary>
    [Theory]
    [InlineData(MachineType.Bicycle, true)]
    [InlineData(MachineType.LatPulldown, true)]
    [InlineData(MachineType.RowMachine, true)]
    [InlineData(MachineType.MassageChair, true)]
    [InlineData(MachineType.MassageSeat, true)]
    [InlineData(MachineType.MassageFeet, false)]
    public void Posed_kinds_sit_the_customer_on_the_holder_and_undo_it_afterwards(MachineType type, bool playsClip)
    {
        var (spa, m, customer) = Treat(type);
        using var _ = spa;
        var holder = m.Model.GetComponent<machineIKHolder>()!;
        var ik = customer.GetComponent<IKMovement>()!;
        var clips = m.Model.GetComponent<ClipAnimation>()!;

        Assert.Same(holder.root, customer.Transform.Parent);
        // Zero is relative to the holder's root, so the customer sits exactly on it wherever the
        // station stands.
        Assert.Equal(Vector3.Zero, customer.Transform.LocalPosition);
        Assert.True(ik.ikActive);
        Assert.Same(holder.rightHandTarget, ik.rightHandTarget);
        Assert.Same(holder.leftFootTarget, ik.leftFootTarget);
        Assert.Equal(playsClip, clips.IsClipPlaying("Anim"));
        Assert.Equal(!playsClip, m.footMassager!.IsPlaying);

        spa.World.RunSeconds(2 * Half + 0.1f);
        Assert.Null(customer.Transform.Parent);
        Assert.False(ik.ikActive);
        Assert.False(m.footMassager.IsPlaying);
        // The model has three clips, so the undo leaves them alone and says so.
        Assert.Contains("ClipCount is >1", spa.World.Logs.Errors);
    }

    /// <summary>
    /// Here the parenting runs the other way: the model hangs on the customer's root bone. If it
    /// weren't handed back at the end, the station's model would leave with the customer.
    /// </summary>
    [Fact]
    public void A_belt_rides_on_the_customer_and_goes_back_under_the_station()
    {
        var (spa, m, customer) = Treat(MachineType.Belt);
        using var _ = spa;
        Assert.Same(customer.rootBone, m.Model.Transform.Parent);
        Assert.True(m.footMassager!.IsPlaying);

        spa.World.RunSeconds(2 * Half + 0.1f);
        Assert.Same(m.RootObject!.Transform, m.Model.Transform.Parent);
        // Both positions are local, so the check is about the place under the station and doesn't
        // depend on where the station stands.
        Assert.Equal(m.defaultBeltPos!.LocalPosition, m.Model.Transform.LocalPosition);
        Assert.False(m.footMassager.IsPlaying);
    }

    [Theory]
    [InlineData(MachineType.HeadMassager)]
    [InlineData(MachineType.HandMassager)]
    public void Hand_held_massagers_swap_the_model_for_the_customers_prop(MachineType type)
    {
        var (spa, m, customer) = Treat(type);
        using var _ = spa;
        // The two kinds use different props and different hand points on the customer, so the pair
        // is chosen together to keep them matched.
        var (prop, point) = type == MachineType.HeadMassager
            ? (customer.headMassager!, customer.massagerIkPointRH)
            : (customer.handMassager!, customer.massagerIKPointhand);
        var ik = customer.GetComponent<IKMovement>()!;
        Assert.False(m.Model.ActiveSelf);
        Assert.True(prop.ActiveSelf);
        Assert.Same(point, ik.rightHandTarget);
        Assert.True(ik.ikActive);

        spa.World.RunSeconds(2 * Half + 0.1f);
        Assert.True(m.Model.ActiveSelf);
        Assert.False(prop.ActiveSelf);
        Assert.False(ik.ikActive);
    }

    [Theory]
    [InlineData(MachineType.Treadmill, 1, 0.1f)]
    [InlineData(MachineType.MassageTable, 1, 0.37f)]
    [InlineData(MachineType.Massager, 0, 0)]
    public void The_pose_values_of_the_moving_and_lying_kinds(MachineType type, float blend, float variant)
    {
        var (spa, m, customer) = Treat(type);
        using var _ = spa;
        // The pose is read after one second, once the blend has reached its end values; comparing
        // to three decimals absorbs float residue.
        spa.World.RunSeconds(1);
        Assert.Equal(blend, customer.animator.GetFloat("Blend"), 3);
        Assert.Equal(variant, customer.animator.GetFloat("excersice"), 3);
        // A massager leaves both pose values at 0, so the customer's parent is what shows that the
        // treatment placed them.
        if (type == MachineType.Massager) Assert.Same(m.pos, customer.Transform.Parent);
    }

    [Fact]
    public void A_mat_picks_one_of_its_four_variants()
    {
        var seen = new HashSet<float>();
        for (int seed = 1; seed <= 12; seed++)
        {
            var (spa, _, customer) = Treat(MachineType.Mat, seed);
            using var _spa = spa;
            spa.World.RunSeconds(1);
            // Rounding to two decimals turns the animated value back into the same float as the
            // literals below, which an exact set lookup needs.
            seen.Add(MathF.Round(customer.animator.GetFloat("excersice"), 2));
        }
        // Assert.Subset takes the allowed set first and the seen values second. Twelve seeds
        // needn't hit all four variants, so the test asks for no stray value and more than one
        // variant.
        Assert.Subset(new HashSet<float> { 0.2f, 0.21f, 0.22f, 0.23f }, seen);
        Assert.True(seen.Count > 1);
    }

    [Theory]
    [InlineData(MachineType.MassageTable, true)]
    [InlineData(MachineType.Massager, false)]
    public void The_exit_pose_comes_at_thirty_seconds_except_on_a_massager(MachineType type, bool exitBlend)
    {
        var (spa, m, customer) = Treat(type);
        using var _ = spa;
        bool sawExitBlend = false;
        // The exit blend of 0.4 is passing, and reading it after the treatment could miss it. The
        // condition therefore samples it as the world runs, and |= keeps a single sighting. The
        // limit of 31 s leaves one second beyond the normal end.
        spa.World.RunUntil(() =>
        {
            sawExitBlend |= Math.Abs(customer.animator.GetFloat("Blend") - 0.4f) < 0.001f;
            return !customer.IsExerciseStarted;
        }, 2 * Half + 1);

        Assert.Equal(exitBlend, sawExitBlend);
        // Both kinds must end within 0.1 of the exit position, with or without the exit blend.
        Assert.True((customer.Transform.Position - m.ExitPos!.Position).Magnitude < 0.1f);
    }

    [Fact]
    public void One_treatment_in_four_leaves_a_smell_that_rides_on_the_customer()
    {
        int smells = 0;
        for (int seed = 1; seed <= 16; seed++)
        {
            var (spa, _, customer) = Treat(MachineType.Treadmill, seed);
            using var _spa = spa;
            // 15.1 s is just past the halfway point, by which time a smell must have appeared.
            spa.World.RunSeconds(Half + 0.1f);
            // SingleOrDefault throws on a second match, so this also checks that one treatment
            // leaves no more than one smell.
            var smell = customer.Transform.Children.SingleOrDefault(c => c.Name.StartsWith("Smell"));
            if (smell is null) continue;
            smells++;
            Assert.Equal(customer.Transform.Position.Y + 1.5f, smell.Position.Y, 3);
        }
        // One in four of 16 seeds would be 4. The band from 1 to 8 tolerates chance but fails if
        // smells never come or come nearly every time.
        Assert.InRange(smells, 1, 8);
    }

    [Fact]
    public void A_short_walk_blend_ending_late_overwrites_the_massage_table_pose()
    {
        var (spa, _, customer) = Treat(MachineType.MassageTable);
        using var _spa = spa;
        // Sets up the overlap by hand: a walk animation is started while the table pose is in
        // force. The walk finishes last, so after a second the values are 0.5 and 0 instead of the
        // table's 1 and 0.37.
        customer.animator.SetFloat("Blend", 0);
        customer.StartRoutine(customer.PlayAnimation(customer.walk, 0));
        spa.World.RunSeconds(1);
        Assert.Equal(0.5f, customer.animator.GetFloat("Blend"), 3);
        Assert.Equal(0, customer.animator.GetFloat("excersice"), 3);
    }

    [Fact]
    public void The_days_end_cuts_a_treatment_short_and_the_customer_walks_straight_out()
    {
        var (spa, m, customer) = Treat(MachineType.MassageChair);
        using var _ = spa;
        // Five seconds is before the halfway point, so no smell can have been left yet, which the
        // last assertion relies on.
        spa.World.RunSeconds(5);

        spa.Gym.DayEnded();
        spa.World.Step();

        Assert.False(customer.IsExerciseStarted);
        Assert.False(m.isOccupied);
        Assert.Equal(2, m.health);
        Assert.Null(customer.currentMach);
        Assert.DoesNotContain(customer, spa.Gym.ChangingQueue);
        Assert.Null(customer.Transform.Parent);
        // Runs past the time when the cut treatment would have ended. Health staying at 2 shows
        // the wear isn't applied a second time, and no smell turns up late.
        spa.World.RunSeconds(2 * Half);
        Assert.Equal(2, m.health);
        Assert.DoesNotContain(customer.Transform.Children, c => c.Name.StartsWith("Smell"));
    }

    [Fact]
    public void A_treatment_ending_after_the_day_ended_does_not_queue_for_a_change_room()
    {
        var (spa, m, customer) = Treat(MachineType.Treadmill);
        using var _ = spa;
        // The day ends in the frame where the treatment ends, before the customer has looked at the day.
        customer.Enabled = false;
        // The day ends at 29.95 s and the next 0.1 s crosses the 30 s mark. The treatment still
        // finishes while the customer is disabled.
        spa.World.RunSeconds(2 * Half - 0.05f);
        spa.Gym.DayEnded();
        spa.World.RunSeconds(0.1f);
        Assert.False(customer.IsExerciseStarted);
        Assert.DoesNotContain(customer, spa.Gym.ChangingQueue);

        // Once enabled again, the customer notices the ended day and is off the spawned list
        // within a single step.
        customer.Enabled = true;
        spa.World.Step();
        Assert.DoesNotContain(customer, spa.Gym.CustomersSpawned);
        Assert.False(m.isOccupied);
        Assert.Equal(2, m.health);
    }

    [Fact]
    public void A_treatment_on_the_last_point_of_health_breaks_the_station_and_nobody_picks_it()
    {
        var (spa, m, customer) = Treat(MachineType.MassageChair);
        using var _ = spa;
        // One point left, so the wear at the end of this treatment takes the station to 0 and
        // breaks it.
        m.health = 1;

        spa.World.RunSeconds(2 * Half + 0.1f);

        // The key is the kind, the station's id and "_Health". The fallback of 3 differs from the
        // expected 0, so a value that was never saved fails the test.
        Assert.Equal(0, spa.Prefs.GetInt("MassageChair0_Health", 3));
        Assert.False(m.isRepaired);
        Assert.True(m.RepairError!.ActiveSelf);
        Assert.True(m.DamagedFX!.ActiveSelf);
        Assert.False(m.isOccupied);
        // Treat added just this one station, so a null result means the broken one was passed
        // over.
        Assert.Null(customer.FindAvailableMachines());
    }

    [Fact]
    public void A_missing_comforter_is_reported_and_the_treatment_goes_on()
    {
        var (spa, m, customer) = Treat(MachineType.Weight);
        using var _ = spa;
        // Removed after the treatment has started, so the gap is met on the way to the end. The
        // logged name is the kind followed by the id, and the customer must still be released.
        m.Comforter = null;
        spa.World.RunSeconds(2 * Half + 0.1f);
        Assert.Contains("No Comforter Assigned In Weight0", spa.World.Logs.Errors);
        Assert.False(customer.IsExerciseStarted);
    }
}
