/*
 * Answers API requests inside the game. ProcessLocal picks a handler by the path in the URL, and
 * the handler reads its arguments with the forgiving KVTools readers, so a missing number counts
 * as 0. Handlers change the funds, items, vehicles and fire counts that this class keeps, then
 * build a reply with Ok or Failure. ProcessLocal writes that reply as JSON, so callers parse it
 * just as they would a remote one.
 */
using Turnout.Platform.Storage;
using static Turnout.Game.Core.KVTools;
using Message = System.Collections.Generic.Dictionary<string, object?>;

namespace Turnout.Game.Core;

// The emulated server's endpoints.
public sealed partial class APIManager
{
    /// <summary>The error of a purchase that the funds do not cover.</summary>
    public const string NoFunds = "errNoFunds";

    /// <summary>A rating is rewarded as this many videos would be.</summary>
    public const int VideosPerRating = 5;

    private const string SessionPlaceholder = "local";
    private const string SaveKeyPlaceholder = "offline";
    private const int VideoValue = 200;
    private const int FundsOffer = 1;
    private const int FundsOfferValue = 200;
    private const int RewardPerCategory = 75;
    private const int BonusSecondsPerCategory = 60;
    private const float AmountPerUnit = 1000;

    private static LocalPlayer Player => LocalPlayer.Instance;

    /// <summary>
    /// Looked up on first use and then kept in the property's backing field.
    /// </summary>
    private GameDataProperties Catalogue => field ??= Owner.Require<GameDataProperties>();

    /// <summary>The reply as JSON text, or null for a path that is not answered.</summary>
    public string? ProcessLocal(string url, Message? d)
    {
        (string Path, Func<Message, Message> Answer)[] endpoints =
        [
            ("/buyvehicle/", BuyVehicle),
            ("/buyitem/", BuyItem),
            ("/introduce/", _ => Introduce()),
            ("/getsave/", _ => Ok(("savekey", SaveKeyPlaceholder))),
            ("/putsave/", _ => Ok()),
            ("/save/", Register),
            ("/stats/", TakeStats),
            ("/rate/", _ => RewardRating()),
            ("/ad/", _ => RewardVideo()),
            ("/pay/", Pay),
            ("/offer/", GrantOffer),
            ("/buyfuel/", BuyFuel),
            ("/fire/", RewardFire),
            ("/devfire/", request => CountFires(request, GetDictInt("fires", request))),
            ("/buysuppressant/", BuySuppressant),
        ];
        // The first path found anywhere in the URL wins. The leading slash matters: without it
        // "save/" would also match "/putsave/". When nothing matches, Find gives a default tuple
        // whose Answer is null.
        var answer = Array.Find(endpoints, endpoint => url.Contains(endpoint.Path, StringComparison.Ordinal)).Answer;
        return answer is null ? null : Json.Write(answer(d ?? []));
    }

    private Message BuyVehicle(Message request)
    {
        int id = GetDictInt("itemid", request);
        if (Catalogue.GetVehicle(id) is not { } vehicle)
            return Failure(("error", "errNoVehicle"));
        // A repeated request succeeds without a second charge, so this test must come before
        // TryCharge.
        if (vehicle.Owned)
            return Ok();
        if (!TryCharge(vehicle.Price))
            return Failure(("error", NoFunds), ("funds", Funds), ("itemid", id));

        // Both records are needed: Owned stops a second charge, and the local vehicle is where
        // distance and fires are counted later.
        vehicle.Owned = true;
        AddLocalVehicle(id);
        return Ok(("funds", Funds), ("itemid", id));
    }

    private Message BuyItem(Message request)
    {
        int id = GetDictInt("itemid", request);
        // Custom paint is charged again on each purchase; another item that is already owned is
        // answered with ok and costs nothing.
        bool soldAgain = Catalogue.GetItem(id) is PaintProperties { Custom: true };
        if (IsItem(id) && !soldAgain)
            return Ok();
        if (!TryCharge(Catalogue.GetItemPrice(id)))
            return Failure(("error", NoFunds), ("funds", Funds), ("itemid", id));

        // Removing first moves an item that is bought again to the end instead of listing it
        // twice: buying 7 again turns [4, 7, 9] into [4, 9, 7].
        Items.Remove(id);
        Items.Add(id);
        return Ok(("funds", Funds), ("itemid", id));
    }

    /// <summary>
    /// The player's opening state. The "jobs" entry carries the count of fires.
    /// </summary>
    private Message Introduce() => Ok(
        ("funds", Funds),
        ("jobs", Fires),
        ("token", SessionPlaceholder),
        ("advalue", VideoValue),
        ("fuelprice", 1.195),
        ("statserial", "statserial"),
        ("secure", true),
        ("timeofday", 0.25),
        ("daylength", 1200),
        ("savekey", SaveKeyPlaceholder),
        ("items", Items),
        ("vehicles", SerializeVehicles()));

    /// <summary>
    /// Echoes the name and unique id when the request has them, and stores neither.
    /// </summary>
    private static Message Register(Message request)
    {
        var reply = Ok();
        if (request.TryGetValue("name", out object? name))
            reply["name"] = name;
        reply["id"] = 0;
        if (request.TryGetValue("uniqueid", out object? uniqueId))
            reply["uniqueid"] = uniqueId;
        reply["savekey"] = SaveKeyPlaceholder;
        return reply;
    }

    private Message TakeStats(Message request)
    {
        var stats = GetDictObject("stats", request);
        // Expects true values, as Stats.StatDict gives them; the multiplied ones in Stats.Dict
        // would miss the vehicle's id and inflate the distance. An unknown vehicle is ignored.
        GetLocalVehicle(GetDictInt("vid", stats))?.distance += GetDictInt("distance", stats);
        return Ok(("statserial", "statserial"));
    }

    private Message RewardRating()
    {
        // The cast makes the product a long, so a large value reaches Credit's cap without
        // overflowing first. A value of 200 pays 1000.
        Credit((long)VideosPerRating * Player.AdValue);
        return Ok(("funds", Funds));
    }

    private Message RewardVideo()
    {
        Credit(Player.AdValue);
        return Ok(("funds", Funds), ("token", SessionPlaceholder));
    }

    private Message Pay(Message request)
    {
        int amount = GetDictInt("amount", request);
        // A negative amount would pass the test in TryCharge and raise the funds, so it is refused
        // beforehand.
        if (amount < 0)
            return Failure();
        return TryCharge(amount) ? Ok(("funds", Funds), ("token", SessionPlaceholder)) : Failure(("error", NoFunds));
    }

    private Message GrantOffer(Message request)
    {
        int type = GetDictInt("type", request);
        // Other types are answered with ok too, but leave the funds as they are.
        if (type == FundsOffer)
            Credit(FundsOfferValue);
        return Ok(("type", type), ("funds", Funds));
    }

    private Message BuyFuel(Message request) => BuySupply(request, Player.FuelPrice, tooLittle: Failure(("error", "errAmount")));

    /// <summary>
    /// Too small an amount is no error here, unlike for fuel: the reply is ok with an amount of 0.
    /// It is built before any charge, which is right because that path charges nothing.
    /// </summary>
    private Message BuySuppressant(Message request) =>
        BuySupply(request, Player.SuppressantPrice, tooLittle: Ok(("funds", Funds), ("amount", 0)));

    /// <summary>
    /// Charges when the request's "funds" flag is set, and otherwise just confirms the amount. The
    /// caller supplies the reply for an amount too small to cost anything.
    /// </summary>
    private Message BuySupply(Message request, float unitPrice, Message tooLittle)
    {
        int amount = GetDictInt("amount", request);
        if (GetDictBool("funds", request))
        {
            // The price is for 1000 of the amount, and fractions are dropped: at 1.195, an amount
            // of 50000 costs 59 (from 59.75), while 800 comes to 0 and is turned down.
            int cost = (int)(unitPrice * amount / AmountPerUnit);
            if (cost < 1 || amount < 1)
                return tooLittle;
            if (!TryCharge(cost))
                return Failure(("error", NoFunds));
        }

        return Ok(("funds", Funds), ("amount", amount));
    }

    private Message RewardFire(Message request)
    {
        if (Catalogue.GetFireObjectDataNum(GetDictInt("nr", request)) is not { } fire)
            return Failure(("error", "errNoFire"));

        // Each category allows 60 seconds. A category 2 fire put out in 90 seconds earns 120 - 90
        // = 30 on top of 2 * 75, so 180; after 120 seconds or more it earns 150.
        int speedBonus = Math.Max(0, fire.Category * BonusSecondsPerCategory - fire.ExtinguishTime);
        Credit(speedBonus + fire.Category * RewardPerCategory);
        return CountFires(request, 1, ("funds", Funds));
    }

    /// <summary>
    /// Adds to the vehicle's own count and to the player's total, and appends the caller's extra
    /// members to the reply. The vehicle is looked up first, so an unknown one changes neither
    /// count.
    /// </summary>
    private Message CountFires(Message request, int count, params ReadOnlySpan<(string, object?)> more)
    {
        if (GetLocalVehicle(GetDictInt("vid", request)) is not { } vehicle)
            return Failure(("error", "errVehicle"));

        Fires += count;
        vehicle.fires += count;
        return Ok([("fires", vehicle.fires), ("total_fires", Fires), .. more]);
    }

    private static Message Ok(params ReadOnlySpan<(string, object?)> members) => Reply("ok", members);

    private static Message Failure(params ReadOnlySpan<(string, object?)> members) => Reply("fail", members);

    /// <summary>
    /// Members are written after the status, and a repeated key keeps its last value.
    /// </summary>
    private static Message Reply(string status, ReadOnlySpan<(string, object?)> members)
    {
        Message reply = new() { ["status"] = status };
        foreach (var (key, value) in members)
            reply[key] = value;
        return reply;
    }
}
