/*
 * Builds each step and test on Last, which is -1 for an empty list. With three items, Add takes 2
 * to 0 and Remove takes 0 to 2.
 */
namespace Tessera.Game;

/// <summary>Wrap-around steps and bound tests for the indices of arrays and lists.</summary>
public static class IndexUtility
{
    public static int Last<T>(IReadOnlyList<T> arr) => arr.Count - 1;

    public static int Add<T>(int index, IReadOnlyList<T> arr) => Right(index, arr) ? index + 1 : 0;

    public static int Remove<T>(int index, IReadOnlyList<T> arr) => Left(index) ? index - 1 : Last(arr);

    /// <summary>
    /// The lower bound is applied last, so an empty list gives 0, an index that OutOfBounds still
    /// rejects.
    /// </summary>
    public static int Clamp<T>(IReadOnlyList<T> arr, int value) => Math.Max(0, Math.Min(value, Last(arr)));

    public static bool OutOfBounds<T>(IReadOnlyList<T> arr, int index) => index < 0 || index > Last(arr);

    public static bool Left(int index) => index >= 1;

    public static bool Right<T>(int index, IReadOnlyList<T> arr) => Right(arr, index, 1);

    /// <summary>
    /// Tests a move of several places without wrapping: from index 2, two spaces fit and three do
    /// not.
    /// </summary>
    public static bool Left<T>(IReadOnlyList<T> arr, int index, int spaces) => index - spaces >= 0;

    public static bool Right<T>(IReadOnlyList<T> arr, int index, int spaces) => index + spaces <= Last(arr);
}
