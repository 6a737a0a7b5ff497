/*
 * Builds physics scenes in code and times how fast the engine steps them or casts rays through
 * them. Run hands each measuring method to Median, which calls it once as a warm-up and then five
 * times. Each call goes through InScene, which starts an engine with its own data folder, loads
 * the scene made by one of the Build methods and passes the engine to the timed part, so building
 * stays outside the clock. Report then prints the middle rate.
 */
using System.Globalization;
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Scenes;

namespace ShatterRange.Bench;

/// <summary>
/// Physics figures of the engine, one JSON line each on stdout. Every scene is built from the
/// engine's own components and stepped through the engine's frame loop, one fixed step per frame;
/// each figure is the median of several runs after a warm-up run.
/// </summary>
internal static class EngineBenchmark
{
    /// <summary>
    /// Odd, so that Runs / 2 is the true middle of the sorted values: index 2 of 5.
    /// </summary>
    private const int Runs = 5;
    /// <summary>
    /// Seconds of game time given to each frame. The rates count frames as fixed steps, so this has
    /// to match the engine's fixed step.
    /// </summary>
    private const float StepTime = 0.02f;
    private const int RaysPerRun = 100_000;

    public static int Run()
    {
        Report("fixed_steps_per_second", "\"scene\":\"200 bodies falling onto a floor until at rest\"", Median(PileStepsPerSecond));
        Report("raycasts_per_second", "\"colliders\":200", Median(RaycastsPerSecond));
        Report("fixed_steps_per_second", "\"scene\":\"40 bottles with triggers on tables and 2 moving carts\"", Median(RangeStepsPerSecond));
        Report("fixed_steps_per_second", "\"scene\":\"20 walkers among 200 static trunks\"", Median(WalkerStepsPerSecond));
        return 0;
    }

    /// <summary>
    /// Steps until every body sleeps, 3000 frames at most, so a pile that keeps moving still ends.
    /// The rate uses the frames really run, and the sleep test is part of the timed loop.
    /// </summary>
    private static double PileStepsPerSecond() => InScene(BuildPile, _ =>
    {
        var bodies = Bodies();
        var clock = BenchTimer.Start();
        int steps = 0;
        while (steps < 3000 && !bodies.All(b => b.IsSleeping))
        {
            Engine.Current.RunFrame(StepTime);
            steps++;
        }

        return steps / clock.Elapsed.TotalSeconds;
    });

    private static double RaycastsPerSecond() => InScene(BuildPile, engine =>
    {
        // 600 frames are 12 seconds of game time; the boxes fall before the clock starts, so the
        // figure holds the rays alone.
        for (int i = 0; i < 600; i++)
        {
            engine.RunFrame(StepTime);
        }

        var clock = BenchTimer.Start();
        for (int i = 0; i < RaysPerRun; i++)
        {
            float angle = i * 0.618034f * MathF.Tau;
            // Each ray starts 0.618 of a turn after the last, on a circle of radius 20 at one of
            // seven heights from 0.5 to 3.5. Everything follows from i, so each run casts the same
            // rays.
            var origin = new Vector3(20f * MathF.Cos(angle), 0.5f + (i % 7 * 0.5f), 20f * MathF.Sin(angle));
            var aim = new Vector3((i % 11) - 5f, 0.5f, (i % 13) - 6f);
            Physics.Raycast(origin, aim - origin, out _, 100f);
        }

        return RaysPerRun / clock.Elapsed.TotalSeconds;
    });

    private static double RangeStepsPerSecond() => InScene(BuildRange, engine =>
    {
        var carts = SceneObject.FindAllWithTag("Cube");
        return TimeSteps(engine, 500, step =>
        {
            foreach (var cart in carts)
            {
                // The sine limits the move to 0.02 units a step and turns the cart back when its
                // sign flips, first after about 157 steps.
                cart.Transform.Translate(new Vector3(MathF.Sin(step * 0.02f) * 0.02f, 0, 0));
            }
        });
    });

    private static double WalkerStepsPerSecond() => InScene(BuildWood, engine =>
    {
        var walkers = engine.ActiveScene!.Objects.Select(o => o.GetComponent<CharacterMover>()).OfType<CharacterMover>().ToArray();
        return TimeSteps(engine, 500, step =>
        {
            for (int i = 0; i < walkers.Length; i++)
            {
                float heading = (step * 0.01f) + i;
                walkers[i].Move(new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading)) * (2f * StepTime));
            }
        });
    });

    /// <summary>
    /// The beforeStep work lies inside the timed span, so moving the carts or walkers counts in the
    /// rate.
    /// </summary>
    private static double TimeSteps(Engine engine, int steps, Action<int> beforeStep)
    {
        var clock = BenchTimer.Start();
        for (int step = 0; step < steps; step++)
        {
            beforeStep(step);
            engine.RunFrame(StepTime);
        }

        return steps / clock.Elapsed.TotalSeconds;
    }

    private static void BuildPile()
    {
        Floor();
        for (int i = 0; i < 200; i++)
        {
            // Layers of five by five boxes, eight layers, 0.6 apart: box 137 is in column 2, row 2
            // of layer 5, at (1.2, 3.5, 1.2).
            var box = Solid<BoxCollider>($"box{i}", new Vector3((i % 5) * 0.6f, 0.5f + (i / 25 * 0.6f), (i / 5 % 5) * 0.6f));
            box.Size = new Vector3(0.5f);
            box.Transform.Rotation = GameMath.FromEuler(i * 3f, i * 7f, 0f);
            box.AddComponent<RigidBody>();
        }
    }

    private static void BuildRange()
    {
        Floor();
        for (int table = 0; table < 8; table++)
        {
            bool cart = table < 2;
            var top = Solid<BoxCollider>(cart ? "cart" : "table", new Vector3((table - 4) * 3f, 0.9f, 10f));
            top.Size = new Vector3(2.4f, 0.1f, 0.8f);
            top.SceneObject.Tag = cart ? "Cube" : SceneObject.Untagged;
            if (cart)
            {
                top.AddComponent<RigidBody>().IsKinematic = true;
            }

            for (int i = 0; i < 5; i++)
            {
                // The table's surface is at 0.9 + 0.05 = 0.95. A bottle 0.3 high with its centre
                // at 1.1 has its base at 0.95 too, so it starts out standing on the table.
                var bottle = Solid<CylinderCollider>("bottle", top.Transform.Position + new Vector3((i - 2) * 0.4f, 0.2f, 0));
                bottle.Radius = 0.05f;
                bottle.Height = 0.3f;
                bottle.SceneObject.Tag = "Finish";
                var trigger = bottle.AddComponent<SphereCollider>();
                trigger.Radius = 0.12f;
                trigger.IsTrigger = true;
                bottle.AddComponent<RigidBody>().Mass = 0.4f;
            }
        }
    }

    private static void BuildWood()
    {
        Floor();
        for (int i = 0; i < 200; i++)
        {
            var trunk = Solid<CylinderCollider>("trunk", new Vector3((i % 20 * 2f) - 20f, 2f, (i / 20 * 4f) - 20f));
            trunk.Radius = 0.2f;
            trunk.Height = 4f;
        }

        for (int i = 0; i < 20; i++)
        {
            var walker = new SceneObject("walker");
            walker.Transform.Position = new Vector3((i % 5 * 3f) - 7f, 0f, (i / 5 * 3f) - 5f);
            walker.AddComponent<CharacterMover>().Center = new Vector3(0, 0.9f, 0);
        }
    }

    private static void Floor() => Solid<BoxCollider>("floor", new Vector3(0, -0.5f, 0)).Size = new Vector3(60, 1, 60);

    private static T Solid<T>(string name, Vector3 position) where T : Collider, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        return obj.AddComponent<T>();
    }

    private static List<RigidBody> Bodies() =>
        [.. Engine.Current.ActiveScene!.Objects.Select(o => o.GetComponent<RigidBody>()).OfType<RigidBody>()];

    /// <summary>Runs <paramref name="measure"/> in a fresh engine holding the scene that <paramref name="build"/> makes.</summary>
    private static double InScene(Action build, Func<Engine, double> measure)
    {
        string dataDirectory = BenchFolder.NewPath();
        try
        {
            // The engine is disposed on leaving the try block, before the finally block removes
            // its data folder.
            using var engine = Engine.Start(new EngineOptions { DataDirectory = dataDirectory, LogToConsole = false, RandomSeed = 1 });
            engine.Scenes.Register(GameScenes.Boot, build);
            engine.Scenes.LoadNow(0);
            return measure(engine);
        }
        finally
        {
            BenchFolder.Remove(dataDirectory);
        }
    }

    /// <summary>The median of <see cref="Runs"/> runs; one run before them warms up the JIT.</summary>
    private static double Median(Func<double> run)
    {
        run();
        var values = Enumerable.Range(0, Runs).Select(_ => run()).Order().ToArray();
        return values[Runs / 2];
    }

    /// <summary>
    /// The detail goes into the line as raw JSON, so it must be a complete member with its own
    /// quotes.
    /// </summary>
    private static void Report(string name, string detail, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{{\"bench\":\"engine\",\"name\":\"{name}\",{detail},\"value\":{value:0.0}}}"));
}
