/*
 * Each size group permutes its cars' own colour ids: four-seaters holding 1, 1 and 3 may end as 3,
 * 1 and 1, and colour 1 still has 8 seats. The cars blink through OnShuffleCar, and the last car
 * of a group releases the booster lock.
 */
namespace Selvanto;

// The Shuffle booster: deals the colours again among idle cars of one size, so each colour keeps its seats.
internal sealed partial class LevelManager
{
    private static readonly int[] m_seatCounts = [4, 6, 10];

    public void OnShuffleCars(object? sender)
    {
        SpawnShuffleEffect(m_transShuffleVfxPrefab).Find<ParticleEmitter>()?.Play();
        foreach (var seats in m_seatCounts)
        {
            ShuffleRandomColor([.. IdleCars.Where(car => car.TotalSeat == seats)]);
        }
    }

    public void ShuffleRandomColor(List<CarController> listCars)
    {
        var ids = listCars.ConvertAll(car => car.CarId);
        ids.Shuffle();
        foreach (var (index, car) in listCars.Index())
        {
            // With several groups, the first release opens the lock and the later ones find it
            // already off.
            car.OnShuffleCar(ids[index], isLastCar: index == listCars.Count - 1);
        }

        StartRoutine(IEDelayFxShuffleEnd());
    }

    private IEnumerator<Wait> IEDelayFxShuffleEnd()
    {
        // Lasts as long as the cars' pulse, so the end effect follows it.
        yield return Wait.Seconds(Config.BoosterConfig.ShuffleDuration);
        SpawnShuffleEffect(m_transShuffleVfxEndPrefab);
    }

    private SceneObject SpawnShuffleEffect(ObjectTemplate template)
    {
        var effect = MainGameUtils.SpawnObjectStandardScale(template, m_transFxShuffle);
        effect.LocalRotation = Angles.Euler(90, 0, 0);
        return effect.Object;
    }
}
