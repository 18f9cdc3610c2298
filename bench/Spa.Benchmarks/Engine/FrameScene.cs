/*
 * Builds a fixed load for frame benchmarks: 200 waiting routines, 200 running tweens and 1,600
 * plain props, 2,000 objects in all. The benchmark setup compares the world's counts with the
 * public constants, so they must match what Build creates.
 */
namespace Spa.Benchmarks.Engine;

/// <summary>The benchmark scene: plain objects in small hierarchies, plus objects with waiting routines and running tweens.</summary>
public static class FrameScene
{
    public const int Objects = 2000;
    public const int WaitingRoutines = 200;
    public const int RunningTweens = 200;
    private const int GroupSize = 40;

    public static void Build(Scene scene)
    {
        // Periods run from 0.1 s to 1.08 s in 50 steps, four waiters to each.
        for (int i = 0; i < WaitingRoutines; i++)
        {
            var waiter = new GameObject($"Waiter {i}");
            waiter.AddComponent(new WaitingLoop { Period = 0.1f + i % 50 * 0.02f });
            scene.Add(waiter);
        }
        for (int i = 0; i < RunningTweens; i++)
        {
            var mover = new GameObject($"Mover {i}");
            mover.AddComponent(new BackAndForth { Seconds = 0.5f + i % 20 * 0.1f });
            scene.Add(mover);
        }
        AddPlainGroups(scene, Objects - WaitingRoutines - RunningTweens);
    }

    private static void AddPlainGroups(Scene scene, int count)
    {
        GameObject? group = null;
        for (int i = 0; i < count; i++)
        {
            var obj = new GameObject($"Prop {i}");
            obj.Transform.LocalPosition = new Vector3(i % 50, 0, i / 50);
            // Every 40th prop becomes a root, giving 40 groups of one root and 39 children; only
            // roots are added to the scene directly.
            if (i % GroupSize == 0)
            {
                group = obj;
                scene.Add(obj);
            }
            else obj.Transform.SetParent(group!.Transform, keepWorldPose: false);
        }
    }
}
