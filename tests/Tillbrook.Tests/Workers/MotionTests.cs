using Tillbrook.Game.Workers.Motion;
using Tillbrook.Tests.Support;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tests.Workers;

public class MotionTests
{
    [Fact]
    public void An_arcade_car_gathers_speed_coasts_and_keeps_to_its_limits()
    {
        using var game = TestGame.Bare();
        var car = game.Put(new CarDriver());

        foreach (var (pedal, seconds, speed) in new[] { (1, 1, 30), (0, 1, 20), (1, 5, 70), (-1, 5, -50) })
        {
            car.SetInputs(pedal, 0);
            game.Run(seconds);
            Assert.Equal(speed, car.Speed, 0.01f);
        }
    }

    [Theory]
    [InlineData(80, 120)]
    [InlineData(-60, -90)]
    public void A_driver_brings_the_car_to_rest_near_its_target(float x, float z)
    {
        using var game = TestGame.Bare();
        var (car, target) = (game.Put(new CarDriver()), new Vector3(x, 0, z));
        car.Node.Add(new CarDriverAI(car)).SetTargetPosition(target);

        game.Run(30);

        Assert.Equal(0, car.Speed);
        Assert.InRange(Vector3.Distance(car.Node.Position, target), 0, 15);
    }

    [Fact]
    public void Some_animals_of_a_herd_take_to_eating_and_then_stay_as_they_are()
    {
        using var game = TestGame.Bare();
        var herd = Enumerable.Range(0, 10).Select(_ => game.Put(new ClipPlayer(Loop("Idle"), Loop("Eat")))).ToList();
        game.Put(new AnimalsAnimationController(herd));

        game.Run(10.5);
        var chosen = herd.ConvertAll(animal => animal.Playing);
        game.Run(20);

        Assert.Equal(["Eat", "Idle"], chosen.Distinct().Order());
        Assert.Equal(chosen, herd.Select(animal => animal.Playing));

        static Clip Loop(string name) => new(name, 1, _ => { }) { Loops = true };
    }
}
