/*
 * Builds the readouts of the driving screen: the speedometer with its fuel arc, and the cards for
 * funds and water. Each method returns the parts that change while driving, which AddTo passes on
 * to the GameMenuHelper.
 */
using Turnout.Content.Screens;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

public static partial class Hud
{
    private const float DialSize = 128;

    /// <summary>The speed, over an arc that shows the fuel.</summary>
    private static (Label Speed, Sprite Fuel) AddSpeedometer(SceneObject screen)
    {
        var at = At.BottomRight(Margin + DrivingControls.PedalsWidth + 16, Margin, DialSize, DialSize);
        var dial = screen.AddCard("Speedometer", at, radius: DialSize);
        dial.AddWidget("FuelGroove", At.Fill(8), Ring(Theme.Groove));
        dial.AddIcon("Fuel", At.Bottom(0, 20, 16, 16), Theme.Muted);
        dial.AddText("Unit", At.Center(0, -10, 64, 16), "km/h", TextStyle.Note.Centered.Sized(13));
        var speed = dial.AddText("Speed", At.Center(0, 19, 88, 48), "0", TextStyle.Figure.Centered.Sized(40));
        return (speed, dial.AddWidget("Fuel", At.Fill(8), Ring(Theme.Good)));

        // Groove and fuel use the same ring, so the fuel covers the groove exactly when full. The
        // arc runs from 115 to 245 degrees, even about 180.
        static Sprite Ring(Color color) =>
            new() { Color = color, Outline = 6, FillKind = FillKind.Arc, ArcStart = 115, ArcSweep = 130 };
    }

    private static (ScaleTween Card, Label Figure) AddFunds(SceneObject screen)
    {
        // Funds and water lie in the same place, so this card starts hidden, and at a tenth of its
        // size so that its tween has something to grow from.
        var card = AddResourceCard(screen, "FundsCard", "Coins", Theme.Gold).Hidden();
        card.Transform.LocalScale = new Vector3(0.1f);
        return (card, card.Owner.AddText("Funds", At.Fill(48, 0, 16, 0), "", TextStyle.Heading.Right).WithPop());
    }

    private static (ScaleTween Card, Label Figure) AddWater(SceneObject screen)
    {
        var card = AddResourceCard(screen, "WaterCard", "Water", Theme.Water);
        var bar = card.Owner.AddBar("WaterBar", At.BottomRight(16, 8, 96, 4), Theme.Water);
        card.Owner.Add(new Slider { ReadOnly = true, Bar = bar });
        card.Owner.AddText("Unit", At.TopRight(16, 13, 10, 20), "L", TextStyle.Note.Right);
        // The inset of 28 on the right keeps the figure clear of the unit, which takes up 16 to 26
        // from that edge.
        var litres = card.Owner.AddText("WaterAmount", At.Fill(48, 4, 28, 12), "", TextStyle.Heading.Right.Sized(22));
        return (card, litres.WithPop(1.1f));
    }

    private static ScaleTween AddResourceCard(SceneObject screen, string name, string icon, Color color)
    {
        // Column 2 of the top row, past the exit and help buttons.
        var card = screen.AddCard(name, SwitchPlace(row: 0, column: 2, width: 160), Theme.ButtonRadius);
        card.AddIcon(icon, At.Left(12, 0, 26, 26), color);
        return card.Add(new ScaleTween { Duration = 0.12f, Easing = Easing.Smooth });
    }
}
