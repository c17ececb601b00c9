/*
 * Checks how the JSON tree behind the cloud database applies changes: a write takes a list of path
 * and value pairs and either succeeds as a whole or changes nothing. Results are read back from
 * the root or a branch.
 */
using System.Text.Json.Nodes;

namespace LetterMeadow.Platform.Local.Tests;

public sealed class JsonTreeTests : IDisposable
{
    private readonly JsonTree tree = new(null);

    [Theory]
    [InlineData("a/b", "5", """{"a":{"c":{"d":"x"},"b":5},"ab":true}""")]
    [InlineData("a", """{"new":[1,2]}""", """{"ab":true,"a":{"new":[1,2]}}""")]
    [InlineData("a/b/deeper", "2", """{"a":{"c":{"d":"x"},"b":{"deeper":2}},"ab":true}""")]
    [InlineData("a", "null", """{"ab":true}""")]
    [InlineData("a/b/absent", "null", """{"a":{"b":1,"c":{"d":"x"}},"ab":true}""")]
    public void A_change_replaces_what_is_at_its_path_and_nothing_beside_it(string path, string value, string expected)
    {
        tree.Write([new(CloudPath.Root, JsonNode.Parse("""{"a":{"b":1,"c":{"d":"x"}},"ab":true}"""))]);
        // The path is built step by step, so a/b becomes Root / a / b. The text null parses to a
        // null node, which removes what is there. Compared as text, the result also shows that a
        // replaced child moves behind its siblings.
        tree.Write([new(path.Split('/').Aggregate(CloudPath.Root, (parent, name) => parent / name), JsonNode.Parse(value))]);

        Assert.Equal(expected, tree.Read(CloudPath.Root)!.ToJsonString());
    }

    [Theory]
    [InlineData("../b")]
    [InlineData("a/b")]
    [InlineData("100%_ é~")]
    public void Any_name_is_one_step(string name)
    {
        // The name is given as a single step, so its slash or dots must not split it or climb to a
        // parent.
        tree.Write([new(CloudPath.Root / "users" / name, 1)]);

        Assert.Equal([name], tree.Read(CloudPath.Root / "users")!.AsObject().Select(child => child.Key));
    }

    [Fact]
    public void A_write_that_breaks_off_leaves_no_trace()
    {
        // An empty name is refused. It comes second in the list, so the valid first change must be
        // undone as well.
        var unnamedChild = new JsonObject { [""] = 1 };

        Assert.Throws<ArgumentException>(() => tree.Write([new(CloudPath.Root / "a", 1), new(CloudPath.Root / "b", unnamedChild)]));
        Assert.Null(tree.Read(CloudPath.Root));
    }

    public void Dispose() => tree.Dispose();
}
