/*
 * Logs the player in when the page first fades in, and tries again on later visits while the
 * player is offline. LogIn sends a saved profile straight to Introduce; an unsaved one is
 * registered by SaveProfile first, whose callback goes on to Introduce. IntroduceCallback hands a
 * successful reply to OnLoggedIn, which copies funds, items and vehicles into Local and Data and
 * then redraws the page. When the server does not accept the profile, RegisterAnew clears its
 * identity and the path starts again at SaveProfile.
 */
using Turnout.Game.Core;
using Turnout.Platform.Storage;
using static Turnout.Game.Core.KVTools;
using Message = System.Collections.Generic.Dictionary<string, object?>;

namespace Turnout.Game.Menus;

// Registering the profile, logging in, and taking over what the server knows.
public sealed partial class WelcomeSheet
{
    private const int Unregistered = -1;
    private const float AmbienceShare = 0.5f;

    private static readonly PerApp<bool> FirstTime = new(() => true);

    /// <summary>
    /// Set by any reply to an introduction, even a failed one. OnStartGame reads it to tell a login
    /// still under way from a missing connection.
    /// </summary>
    private bool _introDone;

    /// <summary>The page has not yet faded in during this run.</summary>
    public static bool gbFirstTime => FirstTime.Value;

    private Profile Profile => Local.ActiveProfile;

    public override void OnFadeInStarted()
    {
        if (gbFirstTime)
        {
            // ActivateSheet has run by now and skipped UpdateFunds because the flag was still up,
            // so on the first visit the funds are first drawn by OnLoggedIn.
            FirstTime.Value = false;
            LogIn();
        }
        else
        {
            // An online player needs no new login, so the depot is set up from the data at hand.
            // Otherwise OnLoggedIn does it when the reply comes.
            if (Local.Online)
                DepConf.SetProperties(Data.DepotMods);
            else
                Introduce();

            NoticeStaleSave();
        }

        DepConf.SetSoundVolume(Local.SoundFxVolume * AmbienceShare);
    }

    public void SaveProfile(Profile profile)
    {
        Message request = [];
        if (!string.IsNullOrEmpty(profile.UniqueId))
            request["uniqueid"] = profile.UniqueId;

        request["description"] = GetDeviceDescription();
        request["device"] = Local.DeviceID;
        // An ID of -1 marks a profile without a registration, which goes out without name and id.
        // An ID of 0 counts as registered.
        if (profile.ID >= 0)
            (request["name"], request["id"]) = (profile.Name, profile.ID);

        Api.SendRequest("/save/", request, SaveProfileCallback);
    }

    public void Introduce()
    {
        Api.ResetVop();
        Message request = new()
        {
            ["id"] = Profile.ID,
            ["uniqueid"] = Profile.UniqueId,
            ["device"] = Local.DeviceID,
            ["description"] = GetDeviceDescription(),
            ["worldid"] = Globals.WorldId,
            ["platform"] = 0,
        };
        Api.SendRequest("/introduce/", request, IntroduceCallback);
    }

    public void SaveProfileCallback(APIResponse reply)
    {
        if (reply.IsResponseSuccess())
        {
            // The key is set first because TakeIdentity ends by saving the player.
            Profile.SaveKey = GetDictString("savekey", reply.Dict);
            TakeIdentity(reply.Dict);
            Toast("Saved", queue: false);
        }
        else if (RegistrationComplaint(reply.Error) is var (text, queue))
        {
            // The pattern above does not match null, so only errors that RegistrationComplaint has
            // a text for get here. The identity in the reply is taken over all the same.
            Toast(text, queue);
            TakeIdentity(reply.Dict);
        }
        else
        {
            Toast(reply.Error, queue: true);
        }

        // Runs after each of the three outcomes, so a login is tried even when the registration
        // failed.
        Introduce();
    }

    public void IntroduceCallback(APIResponse reply)
    {
        _introDone = true;
        if (reply.IsResponseSuccess())
            OnLoggedIn(reply.Dict);
        else if (reply.Error == "errNoAccess")
            RegisterAnew("Profile authentication failed, damaged local save!");
        else if (reply.Error == "errNoProfile")
            RegisterAnew("Profile does not exist!");
        else if (reply.Error == APIManager.HttpError)
            ShowConnectionFailure();
        else
            Toast("Unable to authenticate profile!", queue: true);
    }

    /// <summary>Takes the server's notices, and logs in after them.</summary>
    public void OnInfoCompleted(APIResponse reply)
    {
        if (reply.IsResponseSuccess())
        {
            LogIn();
            ToastLines(reply.Data as string);
        }
        else if (reply.Error == APIManager.HttpError)
        {
            ShowConnectionFailure();
        }
        else
        {
            Toast(reply.Error, queue: true);
        }
    }

    private static void ShowConnectionFailure() =>
        ShowInfo("Connection to server failed!\nCheck your Internet connection, or try again later,\n\nTarvelund Team");

    /// <summary>
    /// Null stands for an error without wording of its own, which the caller then shows as it came.
    /// </summary>
    private (string Text, bool Queue)? RegistrationComplaint(string? error) => error switch
    {
        "errNameNotAvailable" => ($"Sorry '{Profile.Name}' is taken!", false),
        "errNoAccess" => ("Profile not available!", true),
        "errNoPassword" => ("Enter password for profile!", true),
        _ => null,
    };

    private void LogIn()
    {
        // Remembers the save as it is before the server's reply changes anything; NoticeStaleSave
        // compares later states with it.
        _saveState = Local.GetSaveForServer(Data);
        if (Profile.Saved)
            Introduce();
        else
            SaveProfile(Profile);
    }

    /// <summary>
    /// Saved makes the next LogIn skip the registration. A name or unique id that is missing from
    /// the reply, or is no string, becomes null.
    /// </summary>
    private void TakeIdentity(Message reply)
    {
        Profile.Saved = true;
        Profile.ID = GetDictInt("id", reply);
        Profile.Name = reply.GetValueOrDefault("name") as string;
        Profile.UniqueId = reply.GetValueOrDefault("uniqueid") as string;
        SavePlayer();
    }

    /// <summary>
    /// With the ID at -1 and the unique id null, SaveProfile sends only the description and the
    /// device, and the reply brings the new identity.
    /// </summary>
    private void RegisterAnew(string reason)
    {
        Toast(reason, queue: true);
        (Profile.ID, Profile.UniqueId, Profile.Name) = (Unregistered, null, null);
        SaveProfile(Profile);
    }

    private void OnLoggedIn(Message reply)
    {
        // The economy comes first: UpdateFunds and AskForRatingWhenDue below read the funds, fires
        // and ad value set here.
        TakeEconomy(reply);
        // A profile that has no key yet counts as having an empty one. Different keys mean that
        // the server's save is not the one known here, so it is fetched.
        if (GetDictString("savekey", reply) != (Profile.SaveKey ?? ""))
            CheckServerSaveGame();

        // Items go before vehicles, because TakeVehicles must know whether a fitted part was taken
        // off.
        var partsWereReset = TakeItems(GetDictList("items", reply));
        TakeVehicles(GetDictList("vehicles", reply), partsWereReset);
        ToastLines(GetDictString("info", reply));
        if (reply.ContainsKey("challenge"))
            ChallengeTween.Play();

        DepConf.SetProperties(Data.DepotMods);
        UpdateFunds();
        UpdateGauges();
        AskForRatingWhenDue();
    }

    private void TakeEconomy(Message reply)
    {
        Local.Funds = GetDictInt("funds", reply);
        Local.Fires = GetDictInt("jobs", reply);
        Local.FuelPrice = GetDictFloat("fuelprice", reply);
        Local.AdValue = GetDictInt("advalue", reply);
        Local.Token = GetDictString("token", reply);
        Profile.StatSerial = GetDictInt("statserial", reply);
        Profile.Secure = GetDictBool("secure", reply);
        Local.TimeOfDay = GetDictFloat("timeofday", reply);
        Local.DayLength = GetDictInt("daylength", reply);
        Local.TimeStart = Clock.RealTime;
    }

    /// <summary>True when a fitted part turned out not to be owned.</summary>
    private bool TakeItems(IEnumerable<object?>? items)
    {
        // A missing list leaves the items as they are, whereas an empty one clears them.
        if (items == null)
            return false;

        Local.ClearItems();
        foreach (var item in items)
        {
            // The range check keeps the cast from wrapping: 3000000000 is logged and skipped
            // instead of turning into a negative ID.
            if (item is long id and >= int.MinValue and <= int.MaxValue)
                Local.AddItem((int)id);
            else
                App.Log.Warning($"The login reply lists an item that is no integer: {item}");
        }

        return Data.UpdateActiveItems();
    }

    private void TakeVehicles(IEnumerable<object?>? entries, bool partsWereReset)
    {
        if (entries == null)
            return;

        // ToList runs TakeVehicle once for each entry, here and now; it marks vehicles as owned,
        // so the query must not be left to run again.
        var listed = entries.Select(TakeVehicle).OfType<VehicleProperties>().ToList();
        // If the selected vehicle is not among those listed, the first one takes its place: with
        // -1 selected and 4 and 9 listed, 4 is spawned. When no entry is usable, the selection
        // stays.
        if (listed.Count > 0 && !listed.Exists(vehicle => vehicle.ID == Local.VehicleID))
        {
            Local.VehicleID = listed[0].ID;
            Garage.SpawnVehicle(Local.VehicleID);
            SavePlayer();
        }
        else if (partsWereReset)
        {
            Garage.ResetProperties();
            SavePlayer();
        }
    }

    private VehicleProperties? TakeVehicle(object? entry)
    {
        // An entry needs at least three elements, the first an integer; further ones are ignored.
        // [12, 3, 450] gives vehicle 12 three fires and a mileage of 450, while [12, 3] is logged
        // and dropped.
        if (entry as List<object?> is not [long id, var fires, var mileage, ..]
            || Data.GetVehicle(GetInt(id)) is not { } vehicle)
        {
            App.Log.Warning($"The login reply lists a vehicle that the catalogue lacks: {Json.Write(entry)}");
            return null;
        }

        (vehicle.Owned, vehicle.Fires, vehicle.Mileage) = (true, GetInt(fires), GetInt(mileage));
        return vehicle;
    }

    private void ToastLines(string? text)
    {
        // Null gives no toast and empty lines are left out, so "a\n\nb" gives two. They are
        // queued, or each would replace the one before.
        foreach (var line in text?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [])
            Toast(line, queue: true);
    }
}
