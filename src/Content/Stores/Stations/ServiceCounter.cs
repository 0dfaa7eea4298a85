using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The counter's model and its places. Its front, where customers queue, faces +z.</summary>
/// <param name="Pile">Where dishes for sale stack, on the counter top.</param>
/// <param name="MoneyPile">Where customers' payments pile up on the floor.</param>
/// <param name="Cashier">Where a hired cashier stands.</param>
/// <param name="EmployeeGo">Where moving staff stand to hand over dishes.</param>
/// <param name="CustomerLine">The head of the queue.</param>
/// <param name="Line">The queue's places as children, head first.</param>
/// <param name="WorkPlace">The work place mark: its first child shows while free, its second while taken.</param>
public sealed record CounterModel(SceneObject Root, SceneObject Pile, SceneObject MoneyPile, SceneObject Cashier, SceneObject EmployeeGo,
    SceneObject CustomerLine, SceneObject Line, SceneObject WorkPlace);

/// <summary>The counter: a striped front, a pale top, a till with a glowing screen.</summary>
public static class ServiceCounter
{
    private const float Length = 3.2f;
    private const float Height = 1.02f;
    private static readonly Color Screen = Color.Hex(0x7FE7D8);

    /// <param name="queue">The queue's places in the counter's own space, head first.</param>
    public static CounterModel Build(StorePalette palette, IReadOnlyList<Spot> queue)
    {
        var root = new SceneObject("Counter");
        var body = new MeshBuilder()
            .Box(new Vector3(0, Height / 2, -0.05f), new Vector3(Length, Height, 0.9f), 0.08f, Paint.Toy(Color.White))
            .Box(new Vector3(0, Height + 0.05f, 0), new Vector3(Length + 0.2f, 0.1f, 1.1f), 0.05f, Paint.Toy(palette.Wood.Lighter(0.55f)))
            .Box(new Vector3(0, 0.07f, 0.02f), new Vector3(Length + 0.06f, 0.14f, 0.96f), 0.05f, Paint.Toy(palette.Second));
        const int Stripes = 9;
        for (var i = 0; i < Stripes; i += 2)
        {
            var x = ((i + 0.5f) * Length / Stripes) - (Length / 2);
            body.Box(new Vector3(x, (Height / 2) + 0.05f, 0.41f), new Vector3(Length / Stripes, Height - 0.2f, 0.04f), 0.02f, Paint.Toy(palette.Brand));
        }

        // The till.
        body.Box(new Vector3(0.9f, Height + 0.2f, -0.15f), new Vector3(0.56f, 0.2f, 0.46f), 0.05f, Paint.Toy(Palette.Ink))
            .Box(new Vector3(0.9f, Height + 0.46f, -0.22f), new Vector3(0.48f, 0.32f, 0.06f), 0.04f, Paint.Toy(Palette.Ink), new Vector3(-20, 0, 0))
            .Box(new Vector3(0.9f, Height + 0.46f, -0.19f), new Vector3(0.38f, 0.23f, 0.02f), 0.02f, Paint.Glowing(Screen), new Vector3(-20, 0, 0))
            .Box(new Vector3(0.9f, Height + 0.12f, 0.1f), new Vector3(0.5f, 0.06f, 0.1f), 0.02f, Paint.Toy(Palette.Sun));
        root.AddModel("Body", body.ToMesh());

        var pile = root.Add("Pile", new Vector3(-0.8f, Height + 0.1f, 0));
        var money = root.Add(FloorMarks.Spot("MoneyPile", new Vector3(2.3f, 0, 0.35f), Palette.Money, 1.0f));
        var cashier = root.Add("Cashier", new Vector3(0.9f, 0, -1.05f));
        var employeeGo = root.Add(FloorMarks.Spot("EmployeeGo", new Vector3(-0.8f, 0, -1.25f), palette.Brand));
        var workPlace = root.Add(FloorMarks.WorkPlace("WorkPlace", new Vector3(0.9f, 0, -1.05f)));
        var line = root.Add("Line");
        var dot = FloorMarks.QueueDot(palette.Brand);
        for (var i = 0; i < queue.Count; i++)
            line.AddModel($"Place{i}", dot, queue[i].Position3, queue[i].Yaw, castsShadow: false);
        var head = root.Add("CustomerLine", queue.Count > 0 ? queue[0].Position3 : new Vector3(0, 0, 1.2f));
        return new CounterModel(root, pile, money, cashier, employeeGo, head, line, workPlace);
    }
}
