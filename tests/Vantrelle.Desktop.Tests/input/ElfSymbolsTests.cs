/*
 * Looks up function offsets by name in the bytes of an ELF library, once in the real library that
 * lies beside the tests and once in input that is no usable ELF file.
 */
using Vantrelle.Desktop.Input;

namespace Vantrelle.Desktop.Tests.Input;

public sealed class ElfSymbolsTests
{
    /// <summary>
    /// NoSuchFunction is there to show that a name the library lacks is left out of the result
    /// instead of failing the search.
    /// </summary>
    private static readonly HashSet<string> Wanted = ["InitWindow", "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetScrollCallback", "NoSuchFunction"];

    [Fact]
    public void TheShippedRaylibListsTheWindowLibrarysCallbackSetters()
    {
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

        var found = ElfSymbols.FunctionOffsets(File.ReadAllBytes(library), Wanted);

        // Without these the game falls back to reading input once a frame: a Raylib-cs update must keep them.
        Assert.Equal(["InitWindow", "glfwSetKeyCallback", "glfwSetMouseButtonCallback", "glfwSetScrollCallback"], found.Keys.Order(StringComparer.Ordinal));
        Assert.All(found.Values, offset => Assert.NotEqual(0UL, offset));
    }

    /// <summary>
    /// The inputs are an empty file, the four ELF magic bytes with no header after them, and the
    /// start of a script.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x7f, (byte)'E', (byte)'L', (byte)'F' })]
    [InlineData(new byte[] { (byte)'#', (byte)'!', (byte)'/', (byte)'b', (byte)'i', (byte)'n' })]
    public void AnythingElseFindsNothing(byte[] file) =>
        Assert.Empty(ElfSymbols.FunctionOffsets(file, Wanted));
}
