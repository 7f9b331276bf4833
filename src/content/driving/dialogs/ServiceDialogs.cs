/*
 * Builds the cards for roadside help, tolls, washing, fuel, suppressant and rewards. Each public
 * dialog method makes a Form, which supplies the frame and the three answers, then fills the space
 * above them with text, meters or a slider. The labels made on the way go into a ServiceDialog,
 * and Form.Bind connects the answers to it and adds it to the frame's root. A slider's Changed is
 * hooked up only after that, since its handler belongs to the finished dialog.
 */
using Turnout.Content.Screens;
using Turnout.Game.Gameplay;
using Turnout.Platform.Input;
using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>The dialogs in which something is bought. All end in the same row: a video on the left, money on the right.</summary>
public static class ServiceDialogs
{
    /// <summary>
    /// The width that the body's contents are laid out in; the frame is asked for 64 more.
    /// </summary>
    private const float Width = 640;
    private const float ButtonHeight = 56;
    private const float PayWidth = 232;

    /// <summary>Layout units a second.</summary>
    private const float SliderKeySpeed = 360;

    public static HelpUI AddHelpDialog(this SceneObject screen)
    {
        var form = Form.Add(screen, "Help", "Roadside help", "Help", height: 288);
        form.Describe("A tow truck brings 20 litres of fuel, and puts you back on the road if you are stuck.");
        return form.Bind(new HelpUI { PayLbl = form.PayLabel, AdLbl = form.VideoLabel });
    }

    public static TollUI AddTollDialog(this SceneObject screen)
    {
        var form = Form.Add(screen, "Toll", "Tickets, please", "Toll", height: 264);
        // The description starts empty and is handed over as DescLbl, whereas the help and car
        // wash texts are fixed here.
        return form.Bind(new TollUI { DescLbl = form.Describe(""), PayLbl = form.PayLabel, AdLbl = form.VideoLabel });
    }

    public static CarwashUI AddCarwashDialog(this SceneObject screen)
    {
        var form = Form.Add(screen, "Carwash", "Car wash", "Carwash", height: 264);
        form.Describe("Foam, brushes and wax: off comes the dirt of every mile.");
        return form.Bind(new CarwashUI { PayLbl = form.PayLabel, AdLbl = form.VideoLabel });
    }

    public static BuyFuelUI AddFuelDialog(this SceneObject screen)
    {
        var form = Form.Add(screen, "Fuel", "Filling station", "Fuel", height: 408);
        var dialog = form.Bind(new BuyFuelUI
        {
            Liters = form.AddMeter("Litres", 0, of: 2),
            Price = form.AddMeter("Price", 1, of: 2),
            Tank = form.AddTank("Slide to fill the tank", Theme.Gold),
            AdLbl = form.VideoLabel,
        });
        // Bound after the dialog exists, because the initialiser that creates the slider cannot
        // yet refer to the dialog's own method.
        dialog.Tank.Changed.Add(dialog.OnFuelAmountChanged);
        return dialog;
    }

    public static BuyWaterUI AddSuppressantDialog(this SceneObject screen)
    {
        var form = Form.Add(screen, "Suppressant", "Suppressant", "Water", height: 408);
        var dialog = form.Bind(new BuyWaterUI
        {
            Liters = form.AddMeter("Litres", 0, of: 3),
            Effectiveness = form.AddMeter("Effectiveness", 1, of: 3),
            Price = form.AddMeter("Price", 2, of: 3),
            Tank = form.AddTank("Slide to mix it into the water", Theme.Water),
            AdLbl = form.VideoLabel,
        });
        dialog.Tank.Changed.Add(dialog.OnWaterAmountChanged);
        return dialog;
    }

    public static RewardUI AddRewardDialog(this SceneObject screen)
    {
        var form = Form.Add(screen, "Reward", "Job done", "Trophy", height: 304);
        // Replaces the "Pay" that Form.Add wrote. RewardUI is not handed this label, so the text
        // has to be set here.
        form.PayLabel.Text = "Collect";
        return form.Bind(new RewardUI
        {
            Reward = AddCounter("Reward", 0, prefix: "$"),
            Mileage = AddCounter("Mileage", 1, suffix: " km"),
            Fuel = AddCounter("Fuel", 2, suffix: " l"),
            Bonus = AddCounter("Bonus", 3, prefix: "$"),
            Challenge = AddCounter("Challenge", 4, prefix: "$"),
            AdLbl = form.VideoLabel,
        });

        // The scroller goes on the same object as the meter's label, so AddMeter must run first.
        // With five in a row each meter is 121.6 wide.
        ProgressScroller AddCounter(string name, int place, string prefix = "", string suffix = "") =>
            form.AddMeter(name, place, of: 5).Owner.Add(new ProgressScroller { Prefix = prefix, Suffix = suffix });
    }

    /// <summary>In the corner of the card whose body this is.</summary>
    public static Button AddCloseButton(this SceneObject body, string name) =>
        body.Parent!.AddIconButton(name, At.TopRight(32, 32, 48, 48), "Close", look: Theme.Secondary).WithCornerKey(Key.Escape);

    /// <summary>A dialog with its three answers. Its controls' names begin with its own.</summary>
    private sealed record Form(string Name, DialogFrame Frame, Button Pay, Button Video, Button Cancel)
    {
        /// <summary>
        /// The cast holds only while a button made with a text has a Label as its emblem; another
        /// kind of emblem would throw here.
        /// </summary>
        public Label PayLabel => (Label)Pay.Emblem!;

        public Label VideoLabel => (Label)Video.Emblem!;

        /// <summary>
        /// The answers fill the width exactly: video 392, a gap of 16, pay 232, together 640. Enter
        /// pays, V plays the video and Escape cancels.
        /// </summary>
        public static Form Add(SceneObject screen, string name, string title, string icon, float height)
        {
            var frame = screen.AddDialog(name + "Dialog", title, icon, Width + 64, height);
            var body = frame.Body;
            return new(name, frame,
                body.AddButton(name + "Pay", At.BottomRight(0, 0, PayWidth, ButtonHeight), "Pay",
                    Theme.Primary, "Coins", Key.Enter),
                body.AddButton(name + "Video", At.BottomLeft(0, 0, Width - PayWidth - 16, ButtonHeight), "",
                    icon: "Video", key: Key.V),
                body.AddCloseButton(name + "Cancel"));
        }

        /// <summary>
        /// Takes a dialog whose labels are already set, and returns it from the root so that
        /// callers can go on wiring it.
        /// </summary>
        public T Bind<T>(T dialog) where T : ServiceDialog
        {
            Pay.OnClick(dialog.OnBuyMoney);
            // The choice goes by the runtime type: whatever derives from TankDialog gets
            // SetAdsValues, and every other dialog OnBuyAds.
            Video.OnClick(dialog is TankDialog tank ? tank.SetAdsValues : dialog.OnBuyAds);
            Cancel.OnClick(dialog.OnBuyCancel);
            return Frame.Root.Add(dialog);
        }

        /// <summary>
        /// Keeps 80 units free below the text: 56 for the answers and 24 of air.
        /// </summary>
        public Label Describe(string text) =>
            Frame.Body.AddText(Name + "Text", At.Fill(0, 0, 0, ButtonHeight + 24), text, TextStyle.Body.Sized(20));

        /// <summary>One of a row of figures, like those on a pump.</summary>
        public Label AddMeter(string caption, int place, int of)
        {
            const float Gap = 8;
            // The gap is added once before dividing because the last meter has none after it. For
            // three: (640 + 8) / 3 - 8 = 208, and 3 * 208 + 2 * 8 = 640.
            float width = (Width + Gap) / of - Gap;
            var meter = Frame.Body.AddBlock("Meter", At.TopLeft(place * (width + Gap), 0, width, 88),
                Color.Hex(0x0B1017), Theme.ButtonRadius).Owner;
            meter.AddCaption(caption, At.TopRow(14, 16, margin: 16));
            // The caption is also part of the label's name, so it must differ within one form.
            // Above three in a row the figures shrink to fit.
            return meter.AddText(Name + caption, At.BottomRow(12, 40, margin: 16), "", TextStyle.Figure.Sized(of > 3 ? 26 : 34));
        }

        public Slider AddTank(string caption, Color color)
        {
            Frame.Body.AddCaption(caption, At.TopRow(112, 16));
            // The margin of 28 on either side holds a key cap of 24 and 4 of air. The caps start
            // 12 lower than the slider, which centres them on its height of 48.
            var tank = Frame.Body.AddSlider(Name + "Tank", At.TopRow(136, 48, margin: 28), color);
            // Letter and arrow both drag the slider. It is 584 wide, so a held key needs roughly
            // 1.6 seconds from end to end.
            tank.Area.HeldBy(new(DrivingKeys.SteerLeft, Key.Left), -Vector2.UnitX * SliderKeySpeed);
            tank.Area.HeldBy(new(DrivingKeys.SteerRight, Key.Right), Vector2.UnitX * SliderKeySpeed);
            Frame.Body.AddKeyCap(Key.Left, At.TopLeft(0, 148, 24, 24));
            Frame.Body.AddKeyCap(Key.Right, At.TopRight(0, 148, 24, 24));
            return tank;
        }
    }
}
