/*
 * Pins down the order in which a stage loads, starts, runs, disables and destroys what is in its
 * scenes, and how it changes scenes, handles faults and runs timed steps. Most tests let probes
 * and callbacks write to the shared diary, step the rig, and compare the entries in order through
 * Happened. That call also empties the diary, so each later check covers just what came after it.
 * The Rig constructor already runs one frame, which counts in the sums below.
 */
namespace Mervo.Tests.Engine.Scenes;

public class LifeTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_loaded_whole_before_anything_starts_and_runs_by_priority()
    {
        using var rig = new Rig(root =>
        {
            root.Child("A").Add(new Probe(diary, "a"));
            root.Child("B").Add(new Probe(diary, "b", priority: -1));
        });

        // Starting follows the order of loading, while the frame and late passes take the lower
        // priority first. The scene's first frame has no fixed step.
        Happened("a load, a enable, b load, b enable, a start, b start, b frame, a frame, b late, a late");
    }

    [Fact]
    public void A_frame_runs_in_its_order_with_fifty_fixed_steps_to_sixty_frames()
    {
        using var rig = new Rig();
        var node = rig.Scene.Child("Thing");
        node.Add(Animator.Playing(new Timeline(1).At(0, () => diary.Add("animator"))));
        node.Tween("anything", _ => diary.Add("tween"), 0);
        node.Add(new Probe(diary)).After(0, () => diary.Add("timed"));
        rig.Step();
        Happened("load, enable, start, fixed, frame, timed, tween, animator, late");

        rig.Step(60);
        // Happened has emptied the diary, so these counts cover just the last 60 frames, one
        // second of play.
        Assert.Equal((50, 60), (diary.Count(entry => entry == "fixed"), diary.Count(entry => entry == "frame")));
    }

    [Fact]
    public void A_copy_is_loaded_at_once_and_starts_after_its_maker_is_done()
    {
        using var rig = new Rig();
        var template = new Template(() => new Node("Copy").With(new Probe(diary, "copy")));
        template.Adjust(node => node.Tag = "adjusted");
        // The reaction is set after Add, by which time the maker has loaded and been enabled; its
        // frame is still to come. It turns the maker off so that a single copy is made.
        rig.Scene.Child("Maker").Add(new Probe([])).On = ("frame", maker =>
        {
            diary.Add(template.Copy(Vector3.One).Tag);
            maker.Enabled = false;
        }
        );
        rig.Step();

        // The copy misses the frame pass in which it was made but joins the late pass of the same
        // frame. Its tag is written after its own load and enable, since Copy returns only once
        // they are done.
        Happened("copy load, copy enable, adjusted, copy start, copy late");
        Assert.Equal(("adjusted", false), (template.Original.Tag, template.Original.IsLive));
    }

    [Fact]
    public void Something_inactive_waits_and_starts_only_once()
    {
        using var rig = new Rig();
        var parent = rig.Scene.Child("Parent");
        parent.Active = false;
        parent.Child("Child").Add(new Probe(diary));
        rig.Step();
        Assert.Empty(diary);

        parent.Active = true;
        rig.Step();
        parent.Active = false;
        parent.Active = true;
        rig.Step();
        // Switching the parent off and on again is felt at once, before the next step, and brings
        // neither a second load nor a second start.
        Happened("load, enable, start, fixed, frame, late, disable, enable, fixed, frame, late");
    }

    [Fact]
    public void Destruction_comes_at_the_end_of_the_frame_and_can_be_told()
    {
        using var rig = new Rig();
        var parent = rig.Scene.Child("Parent");
        var probe = parent.Child("Child").Add(new Probe(diary) { On = ("frame", _ => parent.Destroy()) });
        // The second step shows that nothing more is written once the node is gone. In the first,
        // the late pass still runs after Destroy was called.
        rig.Step(2);

        Happened("load, enable, start, fixed, frame, late, disable, destroy");
        Assert.False(probe.Exists() || probe.Node.Exists() || rig.Scene.Children.Contains(parent));
    }

    [Fact]
    public void A_scene_load_spares_what_is_kept_and_waits_for_the_scene_on_show()
    {
        using var rig = new Rig(root => root.Child("Old"), next: new SceneDefinition("Next", _ => { }, ShownAtLeast: 1));
        var (old, kept) = (rig.Stage.Find("Old"), rig.Scene.Child("Kept", 1, 2).With(new Probe(diary)));
        kept.KeepAcrossScenes();
        // An unknown scene is logged and does not throw, even though faults are fatal here, and
        // the request after it still counts.
        rig.Stage.LoadScene("Nowhere");
        rig.Stage.LoadScene("Next");
        rig.Step();
        Assert.Equal((false, true, new Vector2(1, 2)), (old.Exists(), kept.IsLive, kept.XY));
        Assert.DoesNotContain("disable", diary);
        Assert.Contains("Nowhere", Assert.Single(rig.Logged));

        rig.Stage.LoadScene(Rig.FirstScene);
        // The scene on show has ShownAtLeast of 1 second, or 60 frames, so the change waits
        // through 59 steps and comes on the next.
        rig.Step(59);
        Assert.Equal("Next", rig.Stage.SceneName);
        rig.Step();
        Assert.Equal(Rig.FirstScene, rig.Stage.SceneName);
        Assert.True(Camera.Main.IsRunning);
    }

    [Fact]
    public void A_scene_that_refits_loads_again_once_the_window_keeps_another_shape_and_others_keep_theirs()
    {
        int builds = 0;
        using var rig = new Rig(next: new SceneDefinition("Refitting", root =>
        {
            builds++;
            root.Child("Camera", z: -10).Add(new MainCamera());
        }, Refits: true));
        var display = rig.Stage.Display;
        display.WindowSize = new Vector2(1600, 900);
        rig.Wait(1);
        // The first scene does not refit, so it keeps its size of 640 by 960 in a wide window.
        Assert.Equal(new Vector2(640, 960), display.Size);

        rig.Stage.LoadScene("Refitting");
        rig.Step();
        display.WindowSize = new Vector2(3200, 1800);
        rig.Wait(1);
        // 3200 by 1800 has the same 16 to 9 shape as the window before, so there is no new build.
        // The width is 960 * 16 / 9, rounded to 1707.
        Assert.Equal((1, new Vector2(1707, 960)), (builds, display.Size));

        // Dragged across many sizes, it waits for the last.
        for (int width = 3200; width >= 1200; width -= 50)
        {
            display.WindowSize = new Vector2(width, 1800);
            rig.Step(3);
        }

        // The drag passes 41 widths with 3 frames at each, too short a stay to set off a build.
        // The last, 1200 by 1800, has the shape of 640 by 960.
        Assert.Equal(1, builds);
        rig.Wait(1);
        Assert.Equal((2, new Vector2(640, 960)), (builds, display.Size));
        Assert.Equal("Refitting", rig.Stage.SceneName);
    }

    [Fact]
    public void A_fault_is_logged_once_and_the_game_goes_on_unless_faults_are_fatal()
    {
        void Build(Node root)
        {
            root.Child("Broken").Add(new Probe([]) { On = ("frame", _ => throw new InvalidOperationException()) });
            root.Child("Sound").Add(new Probe(diary));
        }

        using (var rig = new Rig(Build, faultsAreFatal: false))
        {
            rig.Step(4);
            Assert.StartsWith("Broken", Assert.Single(rig.Logged));
            // Four steps and the frame run by the constructor make five, so the broken neighbour
            // cost the sound probe nothing.
            Assert.Equal(5, diary.Count(entry => entry == "frame"));
        }

        using var strict = new Rig();
        // Built after the constructor, whose own first frame would otherwise throw outside
        // Assert.Throws.
        Build(strict.Scene);
        Assert.Throws<InvalidOperationException>(() => strict.Step());
    }

    [Fact]
    public void Timed_steps_begin_at_once_and_end_by_name_or_with_their_node()
    {
        using var rig = new Rig();
        var owner = rig.Scene.Child("Owner").Add(new Probe([]));
        owner.Run(Count("a"), "twin");
        owner.Run(Count("b"), "twin");
        owner.Run(Count("c"));
        // Run takes each sequence to its first wait before returning, so the entries are there
        // without a step.
        Happened("a0, b0, c0");

        owner.Stop("twin");
        owner.Enabled = false;
        // Half a second is 30 frames, so c is silent for 29 and writes on the next, although its
        // owner is disabled.
        rig.Step(29);
        Assert.False(diary.Count > 0 || owner.IsPending("twin"));
        rig.Step();
        Happened("c1");

        // Switching off the node, unlike the behaviour, ends c for good, and a sequence run
        // meanwhile does not even write its d0.
        owner.Node.Active = false;
        owner.Run(Count("d"));
        owner.Node.Active = true;
        rig.Wait(2);
        Assert.Empty(diary);

        IEnumerable<Wait> Count(string name)
        {
            for (int i = 0; ; i++)
            {
                diary.Add(name + i);
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    private void Happened(string entries)
    {
        Assert.Equal(entries.Split(", "), diary);
        diary.Clear();
    }
}
