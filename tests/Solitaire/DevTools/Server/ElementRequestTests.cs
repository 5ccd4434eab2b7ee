/*
 * Drives the server's element requests over its socket against a small hand-built scene. The
 * constructor starts an app on the driver's machine, adds the server and builds a canvas with one
 * button, OK, whose clicks and pointer events are collected in a list. While the driver waits for
 * a reply, its Meanwhile callback steps the app, since requests are processed during those steps;
 * without it a call would wait in vain. Ids returned by a search are the handles for the requests
 * that follow.
 */
using System.Xml.Linq;
using TPX;

namespace Tests.DevToolsTests;

public sealed class ElementRequestTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly TestApp _host;
    private readonly SceneObject _canvas;
    private readonly SceneObject _ok;
    private readonly List<string> _heard = [];

    public ElementRequestTests()
    {
        _host = new TestApp(_driver.Machine);
        new SceneObject(Server.ObjectName).Add<Server>();
        _driver.Meanwhile = () => _host.Step();
        var dialog = new SceneObject("Dialog");
        dialog.Camera(0, halfHeight: 7);
        _canvas = dialog.Canvas();
        // Size and position put the button's top left corner exactly on the canvas's corner: -260
        // - 100 = -360 and 600 + 40 = 640. The tests of location, bounds and visibility rely on
        // these numbers.
        _ok = _canvas.Group("Plain").Node("OK").Size(200, 80).At(-260, 600).Button(() => _heard.Add("clicked")).Owner;
        _ok.Tag = "primary";
        _ok.Node("Caption").BodyLabel("Go");
        var trigger = _ok.Add<PointerTrigger>();
        // One handler per kind of event notes the kind and the x position, so the list shows order
        // as well as place.
        Array.ForEach(Enum.GetValues<PointerEventKind>(), kind => trigger.Add(kind, e => _heard.Add($"{kind}{e.Position.X}")));
    }

    public void Dispose()
    {
        _host.Dispose();
        _driver.Dispose();
    }

    [Fact]
    public void EveryStrategyFindsTheElement()
    {
        // A search without a component part answers with the id of the object's placement, one
        // with a part such as :Image with the id of that component.
        var (placement, image) = ($"{_ok.Placement.Id}", $"{_ok.Require<Image>().Id}");
        (string Strategy, string Selector, string Id)[] searches =
        [
            ("name", "OK", placement), ("name", "OK:Image[2]", image), ("tag name", "primary:Image", image),
            ("id", image, placement), ("xpath", "Plain/OK", placement), ("xpath", "/Dialog/Canvas/Plain/OK:Image", image),
            ("class name", "Button", placement), ("class name", "Engine.Controls.Button", placement),
        ];
        // A second, hidden OK: single searches must still return the first, while a search for all
        // by name counts both.
        _canvas.Node("OK").Hidden();

        Assert.All(searches, search => Assert.Equal(search.Id, _driver.Find(search.Selector, search.Strategy)));
        Assert.Equal(2, _driver.FindAll("OK", "name").Length);
        // A class search for all repeats the object's placement id once for every component the
        // object has.
        Assert.Equal(_ok.Components.Select(_ => placement), _driver.FindAll("Button", "class name"));
        Assert.Contains(placement, _driver.FindAll("Transform", "class name"));
        Assert.Empty(_driver.FindAll("Nobody", "tag name"));
    }

    /// <summary>
    /// An xpath with a leading slash starts at a root object, so /OK finds nothing although
    /// Plain/OK would. The multiple flag is read loosely: FALSE in capitals means one element,
    /// while yes already counts as a request for several.
    /// </summary>
    [Fact]
    public void ASearchThatCannotBeAnsweredSaysWhy()
    {
        (string Strategy, string Selector, string Multiple, string Message)[] searches =
        [
            ("name", "OK:Toggle", "", "Could not find <Toggle> on <OK>"),
            ("xpath", "/OK", "FALSE", "Could not find <Transform> on </OK>"),
            ("name", ":", "", "Could not find <> on <>"),
            ("class name", "Button:Image", "", "Find strategy type class name cannot have component part: Button:Image"),
            ("colour", "OK", "", "Find strategy type unsupported: colour"),
            ("name", "OK:Image", "yes", "FindElement - Multiple strategy does not currently support component selection"),
            ("id", "1", "true", "FindElement - You cannot find multiple of the same id"),
            ("xpath", "OK", "True", "FindElement - Do not currently support xpath"),
        ];

        Assert.All(searches, search => Assert.Equal(search.Message, _driver.Failure(
            "FindElement", new { strategy = search.Strategy, selector = search.Selector, multiple = search.Multiple })));
    }

    [Fact]
    public void AnElementTellsWhereAndWhatItIsUntilItIsDestroyed()
    {
        var elementId = _driver.Find("OK:Button");
        string Attribute(string attribute) => _driver.Text("GetElementAttribute", new { elementId, attribute });

        Assert.Equal("""{"x":"0","y":"0","z":"0"}""", _driver.Ask("GetElementLocation", new { elementId }).ToJsonString());
        Assert.Equal(
            """{"width":"200","height":"80","depth":"0"}""", _driver.Ask("GetElementSize", new { elementId }).ToJsonString());
        Assert.Equal(
            ["Button", "Engine.Controls.Button", "true", "true", "false"],
            "name className displayed enabled selected".Split(' ').Select(Attribute));
        // A property comes back as .NET prints it, True, whereas the attributes above use lower
        // case.
        Assert.Equal("True", _driver.Property(elementId, "IsInteractable"));
        Assert.Equal("OK (Button)", _driver.Text("ElementReflection", new { elementId, name = "ToString", type = "method0" }));
        Assert.Equal(
            "Unsupported element request", _driver.Failure("GetElementAttribute", new { elementId, attribute = "colour" }));

        // One unit further left the edge is at -361, outside the canvas, and the element no longer
        // counts as displayed.
        _ok.At(-261, 600);
        Assert.Equal("false", Attribute("displayed"));
        _ok.Destroy();
        _driver.Failure("ClickElement", new { elementId });
    }

    [Fact]
    public void TextsCanBeReadExtendedReplacedAndCleared()
    {
        _canvas.Node("Field").Add(new InputField(_canvas.Node("Shown").BodyLabel("")));
        var (label, field) = (_driver.Find("Caption"), _driver.Find("Field"));
        // Joins the reply to the action and the text read afterwards, so an expected value also
        // proves that the action itself answered with nothing. The accent shows that text outside
        // ASCII survives the trip in both directions.
        string After(string action, string elementId, bool replace = false) =>
            _driver.Text(action, new { elementId, text = "né", replace }) + _driver.Text("GetElementText", new { elementId });

        Assert.Equal("Goné", After("SetElementText", label));
        Assert.Equal("né", After("SetElementText", label, replace: true));
        Assert.Equal("", After("ClearElementText", label));
        Assert.Equal("né", After("SetElementText", field));
        // The button has no text of its own; the one on its child Caption isn't used in its place.
        _driver.Failure("GetElementText", new { elementId = _driver.Find("OK") });
    }

    [Fact]
    public void PointerEventsReachTheObjectItselfAndALongPressAnswersAfterItsRelease()
    {
        // Numbers are accepted as JSON strings and as JSON numbers alike, hence the mixture.
        var at = new { elementId = _driver.Find("OK"), x = "5", y = 9, duration = 0.25 };
        foreach (var action in "Click TouchDown TouchMove TouchUp ComplexTap".Split(' '))
        {
            _driver.Ask(action + "Element", at);
        }

        _driver.Ask("TouchLongClickElement", at);

        // TouchMove arrives as Enter and ComplexTap leaves no event; the last Down and Up belong
        // to the long press.
        Assert.Equal("clicked Click5 Down5 Enter5 Up5 Down5 Up5", string.Join(' ', _heard));
        // The job is logged each time it is processed, so 16 or 17 entries prove that it stayed
        // pending for the whole press instead of answering at once.
        Assert.InRange(_host.Log.Count(entry => entry.Message == "Process.TPX.Requests.TouchLongClickElement"), 16, 17);
    }

    [Fact]
    public void ThePageSourceHoldsTheActiveCanvasElementsWhateverTheirNames()
    {
        // Names that XML can't take as they are: brackets, a leading digit, markup characters,
        // nothing at all and a control character.
        string[] names = ["Button (1)", "1st: <a&b>", "", "bell\u0007"];
        Array.ForEach(names, name => _canvas.Node(name).Checkbox());
        _canvas.Node("Hidden").Hidden().Paint(Color.Black);

        var source = _driver.Text("PageSource");

        Assert.StartsWith("""<?xml version="1.0" encoding="utf-16"?><hierarchy><Canvas class=""", source);
        // Parsing is a check in itself, as a badly escaped name would throw here. Plain has no
        // element of its own, so OK stands directly below the canvas, and the hidden node is
        // missing although it is painted.
        var elements = XElement.Parse(source).Element("Canvas")!.Elements().ToList();
        Assert.Equal(
            ["OK", "Button..1.", "_x0031_st_x003A_._x003C_a_x0026_b_x003E_", "_", "bell_x0007_"], elements.Select(e => e.Name));
        // The path still names Plain, and the bounds are the corner and size set in the
        // constructor.
        Assert.Equal(
            ["true", "OK", "/Dialog/Canvas/Plain/OK", "0", "", "true", "true", "[0,0][200,80]", "true", "false"],
            elements[0].Attributes().Skip(2).Select(attribute => attribute.Value));
        // The element's name is encoded, but its name attribute keeps the original text.
        Assert.Equal((names[1], "true"), (elements[2].Attribute("name")!.Value, elements[2].Attribute("checkable")!.Value));
    }

    [Fact]
    public void AStickyIdResolvesWithoutHavingBeenHandedOut()
    {
        var sticky = _ok.Add<Pinned>();
        // The id is read only after a step.
        _host.Step();

        Assert.Matches("^TPX-UNSAFE-[0-9a-f-]{36}$", sticky.Id);
        Assert.Equal("Image", _driver.Text("GetElementAttribute", new { elementId = $"{sticky.Id}:Image", attribute = "name" }));
        // Once an object has a sticky id, searches build their answers on it too.
        Assert.Equal($"{sticky.Id}:Button", _driver.Find("OK:Button"));
    }

    private sealed class Pinned : Sticky;
}
