/*
 * Pins down how the server client answers requests in process, with no HTTP server set: the reply
 * text, what is charged or paid, and which parts of the saved economy change. A test sets
 * Server.Funds, sends a request through Ask, which runs the frames that deliver the reply, and
 * then compares JSON text. Because text is compared, the order of the keys matters as well as
 * their values. The test framework builds a new instance for each row, so each starts from a fresh
 * game with 500 funds and vehicle 0 owned.
 */
using Turnout.Game.Core;

namespace Turnout.Tests.Core;

public sealed class ServerTests : SmallCatalogue
{
    /// <summary>
    /// Columns are path, request, funds before, the reply after its status key, and funds after. A
    /// price equal to the funds is enough: 400 buys vehicle 3, 399 does not. Payments round halves
    /// to even, so 2.5 takes 2 and 3.5 takes 4. At 1.195, 100000 of fuel costs 119, and 118 is
    /// refused. With 'funds' false or absent nothing is charged. An advert pays AdValue but stops
    /// at int.MaxValue. An unknown item is answered ok without a charge, an unknown vehicle is
    /// refused, and an unknown endpoint gets Unimplemented.
    /// </summary>
    [Theory]
    [InlineData("/buyvehicle/", "{'itemid':3}", 400, "'ok','funds':0,'itemid':3", 0)]
    [InlineData("/buyvehicle/", "{'itemid':3}", 399, "'fail','error':'errNoFunds','funds':399,'itemid':3", 399)]
    [InlineData("/buyvehicle/", "{'itemid':0}", 500, "'ok'", 500)]
    [InlineData("/buyvehicle/", "{'itemid':2}", 500, "'fail','error':'errNoVehicle'", 500)]
    [InlineData("/buyitem/", "{'itemid':12}", 500, "'ok','funds':420,'itemid':12", 420)]
    [InlineData("/buyitem/", "{'itemid':20}", 500, "'ok','funds':380,'itemid':20", 380)]
    [InlineData("/buyitem/", "{'itemid':77}", 500, "'ok','funds':500,'itemid':77", 500)]
    [InlineData("/buyitem/", "{'itemid':11}", 500, "'fail','error':'errNoFunds','funds':500,'itemid':11", 500)]
    [InlineData("/getsave/", "{}", 500, "'ok','savekey':'offline'", 500)]
    [InlineData("/putsave/", "{'save':'x'}", 500, "'ok'", 500)]
    [InlineData("/save/", "{'uniqueid':'AB','name':'Jo'}", 0, "'ok','name':'Jo','id':0,'uniqueid':'AB','savekey':'offline'", 0)]
    [InlineData("/save/", "{}", 500, "'ok','id':0,'savekey':'offline'", 500)]
    [InlineData("/stats/", "{'stats':{'vid':9,'distance':5}}", 500, "'ok','statserial':'statserial'", 500)]
    [InlineData("/rate/", "{}", 500, "'ok','funds':1000", 1000)]
    [InlineData("/ad/", "{}", 500, "'ok','funds':600,'token':'local'", 600)]
    [InlineData("/ad/", "{}", int.MaxValue - 1, "'ok','funds':2147483647,'token':'local'", int.MaxValue)]
    [InlineData("/v2/pay/now", "{'amount':2.5}", 500, "'ok','funds':498,'token':'local'", 498)]
    [InlineData("/pay/", "{'amount':3.5}", 500, "'ok','funds':496,'token':'local'", 496)]
    [InlineData("/pay/", "{'amount':0}", 0, "'ok','funds':0,'token':'local'", 0)]
    [InlineData("/pay/", "{'amount':501}", 500, "'fail','error':'errNoFunds'", 500)]
    [InlineData("/pay/", "{'amount':-1}", 500, "'fail'", 500)]
    [InlineData("/offer/", "{'type':1}", 500, "'ok','type':1,'funds':700", 700)]
    [InlineData("/offer/", "{'type':3}", 500, "'ok','type':3,'funds':500", 500)]
    [InlineData("/buyfuel/", "{'amount':100000,'funds':true}", 500, "'ok','funds':381,'amount':100000", 381)]
    [InlineData("/buyfuel/", "{'amount':100000,'funds':true}", 118, "'fail','error':'errNoFunds'", 118)]
    [InlineData("/buyfuel/", "{'amount':500,'funds':true}", 500, "'fail','error':'errAmount'", 500)]
    [InlineData("/buyfuel/", "{'amount':100000,'funds':false}", 0, "'ok','funds':0,'amount':100000", 0)]
    [InlineData("/buyfuel/", "{'amount':-5000,'funds':false}", 10, "'ok','funds':10,'amount':-5000", 10)]
    [InlineData("/fire/", "{'nr':8,'vid':0}", 500, "'ok','fires':1,'total_fires':1,'funds':740", 740)]
    [InlineData("/fire/", "{'nr':7,'vid':0}", 500, "'ok','fires':1,'total_fires':1,'funds':575", 575)]
    [InlineData("/fire/", "{'nr':8,'vid':3}", 500, "'fail','error':'errVehicle'", 740)]
    [InlineData("/fire/", "{'nr':1,'vid':0}", 500, "'fail','error':'errNoFire'", 500)]
    [InlineData("/devfire/", "{'vid':0,'fires':6}", 500, "'ok','fires':6,'total_fires':6", 500)]
    [InlineData("/devfire/", "{'vid':3,'fires':6}", 500, "'fail','error':'errVehicle'", 500)]
    [InlineData("/buysuppressant/", "{'amount':10000,'funds':true}", 500, "'ok','funds':485,'amount':10000", 485)]
    [InlineData("/buysuppressant/", "{'amount':10000,'funds':true}", 14, "'fail','error':'errNoFunds'", 14)]
    [InlineData("/buysuppressant/", "{'amount':500,'funds':true}", 500, "'ok','funds':500,'amount':0", 500)]
    [InlineData("/buysuppressant/", "{'amount':500}", 500, "'ok','funds':500,'amount':500", 500)]
    [InlineData("/sellvehicle/", "{}", 500, "'fail','error':'Unimplemented','errorLong':'/sellvehicle/'", 500)]
    public void An_endpoint_answers_and_charges(string path, string request, int funds, string reply, int fundsAfter)
    {
        (Server.Funds, Player.FuelPrice, Player.AdValue) = (funds, 1.195f, 100);
        // The reward depends on this time, so it is fixed for both sites: site 7 at 200 pays 75
        // (500 to 575), and site 8 at 30 pays 240 (500 to 740).
        Catalogue.GetFireObjectDataNum(7)!.ExtinguishTime = 200;
        Catalogue.GetFireObjectDataNum(8)!.ExtinguishTime = 30;

        // The tripled braces give one literal brace around the inserted reply, so a row holds only
        // what follows 'status':.
        Assert.Equal($"{{'status':{reply}}}", Text(Ask(path, request).Dict));
        // Checked apart from the reply, since several replies hold no funds. A fire reported for
        // vehicle 3, which is not owned, answers errVehicle and still leaves 740.
        Assert.Equal(fundsAfter, Server.Funds);
    }

    /// <summary>
    /// No price or funds are set here, so these are the starting values. The one vehicle entry
    /// reads id, fires, distance, and is there because the catalogue marks vehicle 0 as owned.
    /// </summary>
    [Fact]
    public void The_login_tells_a_new_player_what_they_start_with() => Assert.Equal(
        "{'status':'ok','funds':500,'jobs':0,'token':'local','advalue':200,'fuelprice':1.195,'statserial':'statserial',"
        + "'secure':true,'timeofday':0.25,'daylength':1200,'savekey':'offline','items':[],'vehicles':[[0,0,0]]}",
        Text(Ask("/introduce/").Dict));

    [Fact]
    public void Only_the_custom_paint_is_paid_for_again_and_a_refusal_does_not_take_it_away()
    {
        // Covers three purchases and leaves too little for a fourth: 700 - 300 = 400, - 50 = 350,
        // the second blue is free, - 300 = 50, and 50 is under the 300 for the last custom paint.
        Server.Funds = 700;

        int[] purchases = [CustomPaint, BluePaint, BluePaint, CustomPaint, CustomPaint];
        // Select is lazy: nothing is sent until ToArray runs below, one request after another.
        // Server.Items must therefore be checked after that, not before.
        var replies = purchases.Select(id => Text(Ask("/buyitem/", $"{{'itemid':{id}}}").Dict));

        Assert.Equal(
            [
                "{'status':'ok','funds':400,'itemid':1}",
                "{'status':'ok','funds':350,'itemid':10}",
                "{'status':'ok'}",
                "{'status':'ok','funds':50,'itemid':1}",
                "{'status':'fail','error':'errNoFunds','funds':50,'itemid':1}",
            ],
            replies.ToArray());
        // The custom paint was bought first yet stands last: buying it again leaves a single
        // entry, at the end, and the refused fifth purchase does not remove it.
        Assert.Equal([BluePaint, CustomPaint], Server.Items);
    }

    /// <summary>
    /// Each refusal is paired with the nearest success, such as 900 and 899 for the pump costing
    /// 900. Statistics for a vehicle that is not owned are dropped. A fire reported for one pays
    /// 540 but adds to no count, while /devfire/ adds to the counts and pays nothing.
    /// </summary>
    [Theory]
    [InlineData("/buyvehicle/", "{'itemid':3}", 400, "'funds':0,'fires':0,'items':[],'vehicles':[[0,0,0],[3,0,0]]", true)]
    [InlineData("/buyvehicle/", "{'itemid':3}", 399, "'funds':399,'fires':0,'items':[],'vehicles':[[0,0,0]]", false)]
    [InlineData("/buyitem/", "{'itemid':11}", 900, "'funds':0,'fires':0,'items':[11],'vehicles':[[0,0,0]]", false)]
    [InlineData("/buyitem/", "{'itemid':11}", 899, "'funds':899,'fires':0,'items':[],'vehicles':[[0,0,0]]", false)]
    [InlineData("/stats/", "{'stats':{'vid':0,'distance':5}}", 0, "'funds':0,'fires':0,'items':[],'vehicles':[[0,0,5]]", false)]
    [InlineData("/stats/", "{'stats':{'vid':3,'distance':5}}", 0, "'funds':0,'fires':0,'items':[],'vehicles':[[0,0,0]]", false)]
    [InlineData("/fire/", "{'nr':9,'vid':0}", 0, "'funds':540,'fires':1,'items':[],'vehicles':[[0,1,0]]", false)]
    [InlineData("/fire/", "{'nr':9,'vid':3}", 0, "'funds':540,'fires':0,'items':[],'vehicles':[[0,0,0]]", false)]
    [InlineData("/devfire/", "{'vid':0,'fires':6}", 0, "'funds':0,'fires':6,'items':[],'vehicles':[[0,6,0]]", false)]
    public void An_endpoint_changes_the_economy_only_as_it_answers(
        string path, string request, int funds, string economy, bool tankerOwned)
    {
        Server.Funds = funds;

        Ask(path, request);

        // Fuel is left out because the rows do not state it; the other entries are compared as
        // text, in the order Serialize gives them.
        Assert.Equal($"{{{economy}}}", Text(Server.Serialize().Where(entry => entry.Key != "fuel").ToDictionary()));
        // Ownership is held twice, in the economy's vehicle list and as a flag in the catalogue,
        // and a purchase has to change both.
        Assert.Equal(tankerOwned, Catalogue.GetVehicle(Tanker)!.Owned);
    }

    [Fact]
    public void A_saved_economy_replaces_only_the_lists_that_it_holds()
    {
        // No 'vehicles' key here, so the starting list stays.
        Server.Deserialize(Record("{'funds':5,'items':[3,4]}"));
        Assert.Equal("{'funds':5,'fuel':0,'fires':0,'items':[3,4],'vehicles':[[0,0,0]]}", Text(Server.Serialize()));

        Server.Deserialize(Record("{'fires':2,'vehicles':[[0,2,9],[3,0,1]]}"));
        // A missing number is not kept as a missing list is: funds fall from 5 to 0, while items
        // stay [3,4].
        Assert.Equal("{'funds':0,'fuel':0,'fires':2,'items':[3,4],'vehicles':[[0,2,9],[3,0,1]]}", Text(Server.Serialize()));
    }

    [Fact]
    public void Requests_are_numbered_and_answered_in_order_when_the_frame_ends()
    {
        // The 40 is there to be overwritten: SendRequest writes its own number into the caller's
        // dictionary, starting at 0.
        Dictionary<string, object?> first = Record("{'rc':40}"), second = [];
        List<APIResponse> replies = [];
        Server.SendRequest("/nowhere/", first, replies.Add, "one");
        Server.SendRequest("/putsave/", second, replies.Add, "two");
        // A request without a callback is still carried out, which shows only in the funds: 500 +
        // 200 = 700.
        Server.SendRequest("/offer/", Record("{'type':1}"), callback: null);
        // Replies wait for the frame, so callers can't rely on an answer by the time SendRequest
        // returns.
        Assert.Empty(replies);

        Game.RunFrames();

        Assert.Equal("[{'rc':0},{'rc':1}]", Text(new[] { first, second }));
        Assert.Equal(["one", "two"], replies.Select(reply => reply.Context));
        // The failed reply hands back its request, here with the data of the first; the successful
        // one has none.
        Assert.Equal([first, null], replies.Select(reply => reply.Request?.Data));
        Assert.Equal((700, 0), (Server.Funds, Server.WaitTime));
    }
}
