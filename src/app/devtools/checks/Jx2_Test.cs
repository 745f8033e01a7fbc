namespace MorrowGate.Assets.Scripts.Test;

/// <summary>Logs where a binary search finds each number of a small array.</summary>
public sealed class Jx2_Test : Component
{
    public int[] sourceArray = [22, 10, 1, 2, 3, 4, 5, 6, 7, 8, 9, 15];

    /// <summary>The index of a value or, when it is absent, of the last element looked at.</summary>
    public int BinarySearch(int findValue, bool isSorted)
    {
        if (!isSorted)
            Array.Sort(sourceArray);
        var (low, high, middle) = (0, sourceArray.Length - 1, 0);
        while (low <= high)
        {
            middle = (low + high) / 2;
            if (sourceArray[middle] == findValue)
                break;
            if (sourceArray[middle] < findValue)
                low = middle + 1;
            else
                high = middle - 1;
        }
        return middle;
    }

    protected override void OnStart()
    {
        Array.Sort(sourceArray);
        foreach (var value in sourceArray)
            Debug.LogError(string.Format("[{0}] => result:{1}", value, BinarySearch(value, isSorted: true)));
    }
}
