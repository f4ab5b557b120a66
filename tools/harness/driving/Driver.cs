namespace Zephrana.Harness;

/// <summary>A player at the keyboard, who changes keys at most ten times a second. Drives until disposed.</summary>
public abstract class Driver : IDisposable
{
    protected const float DecidesEvery = 0.1f;

    readonly Play game;
    float sinceDecision = DecidesEvery;

    protected Driver(Play game)
    {
        (this.game, Car) = (game, game.Car);
        game.BeforeFrame += TakeTurn;
    }

    protected CarView Car { get; }

    /// <summary>Lets go of every key.</summary>
    public void Dispose()
    {
        game.BeforeFrame -= TakeTurn;
        game.Drive(0).SetKey(Key.Space, false);
    }

    /// <summary>The keys to hold next, as for <see cref="Play.Drive"/>.</summary>
    protected abstract (int Pedal, int Steer) Decide();

    /// <summary>The key that mends an error, or none while it is small.</summary>
    protected static int Toward(float error, float tolerance) => MathF.Abs(error) > tolerance ? MathF.Sign(error) : 0;

    void TakeTurn()
    {
        if (sinceDecision >= DecidesEvery - 1e-4f)
        {
            sinceDecision = 0;
            var (pedal, steer) = Decide();
            game.Drive(pedal, steer);
        }
        sinceDecision += 1 / game.FrameRate;
    }
}
