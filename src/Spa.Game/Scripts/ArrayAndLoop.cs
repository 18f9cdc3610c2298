namespace Spa.Game;

// A practice piece: shows and hides an array of objects.
public sealed class ArrayAndLoop : Component
{
    public GameObject[] Cubes = [];

    public void EnableAllCubes() => SetAll(_ => true);

    public void DisableAllCubes() => SetAll(_ => false);

    // An index outside the array hides every cube.
    public void EnableSpecificCube(int index) => SetAll(i => i == index);

    private void SetAll(Func<int, bool> shown)
    {
        for (int i = 0; i < Cubes.Length; i++) Cubes[i].SetActive(shown(i));
    }
}
