/*
 * Checks which contacts the physics reports, by letting Probe behaviours write lines into one
 * shared list and reading that list a physics step at a time. NextStep clears the list, runs
 * frames until a step has happened and returns what was heard. The boxes are one unit wide and
 * start on the same spot, so they overlap until a test moves one.
 */
namespace Posy.Tests.Engine;

public sealed class ContactTests : IDisposable
{
    private readonly Fixture game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_contact_starts_stays_and_ends_for_both_if_one_has_a_body()
    {
        var tool = AddBox("tool").With(new Body());
        AddBox("piece");
        // A disabled probe hears nothing, but the tool's own probe must still report the
        // neighbour.
        AddBox("neighbour").Find<Probe>()!.Enabled = false;
        Assert.Equal(["tool touches piece", "piece touches tool", "tool touches neighbour"], NextStep());
        Assert.Equal(["tool stays on piece", "piece stays on tool", "tool stays on neighbour"], NextStep());

        // Half a unit on either side makes the boxes meet at a distance of 1, so 1.01 just parts
        // them.
        tool.LocalPosition = new(1.01f, 0);
        Assert.Equal(["tool leaves piece", "piece leaves tool", "tool leaves neighbour"], NextStep());
        Assert.Empty(NextStep());
    }

    [Fact]
    public void A_collider_switched_off_loses_the_rest_of_the_step_and_starts_anew_when_switched_on()
    {
        var tool = new SceneObject("tool").AsTarget(Box.Sized(1, 1)).With(new Body());
        tool.Add(new Probe(heard)
        {
            OnTouch = _ =>
            {
                // Switching off and on within the first touch must cost the tool its contact with
                // the second box in this step, and make the first a new touch in the next.
                tool.Disarm();
                tool.Arm();
            },
        });
        AddBox("first");
        AddBox("second");

        Assert.Equal(["tool touches first"], NextStep());
        Assert.Equal(["tool touches first"], NextStep().Where(line => line.Contains("touches") || line.Contains("stays")));
    }

    [Fact]
    public void A_body_falls_only_with_gravity()
    {
        var body = new SceneObject("tangle").Add(new Body());
        game.Wait(1);
        Assert.Equal(0, body.Object.Position.Y);
        body.GravityScale = 1;
        game.Wait(1);
        // A second's fall from rest under ordinary gravity is about 4.9 units, and the range
        // leaves room for the size of the steps.
        Assert.InRange(body.Object.Position.Y, -5.2f, -4.7f);
    }

    private SceneObject AddBox(string name) => new SceneObject(name).AsTarget(Box.Sized(1, 1)).With(new Probe(heard));

    /// <summary>Five physics steps fall in six frames, so a frame can be empty.</summary>
    private List<string> NextStep()
    {
        // A fresh counter starts unturned, and its Rotate shows by turning that a physics step has
        // been made.
        var counter = new SceneObject("counter").Add(new Rotate());
        heard.Clear();
        while (counter.Object.LocalRotation.Z == 0)
            game.Step();
        return [.. heard.Where(line => !line.EndsWith("start", StringComparison.Ordinal))];
    }
}
