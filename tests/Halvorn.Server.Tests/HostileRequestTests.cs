using System.Net;
using System.Net.Http.Headers;
using System.Text.RegularExpressions;

namespace Halvorn.Server.Tests;

public sealed partial class HostileRequestTests : ServerTest
{
    private const string Id = "@id";
    private const string Key = "@key";
    private const string Encrypted = "*";
    private const string Self = $"userid={Id}&ukey={Key}";
    private const string SelfJson = $"userid:{Id},ukey:'{Key}'";
    private const string Order = $"data*={{fid:1001,ownerUid:{Id},ownerUkey:'{Key}',targetUid:10001,type:2,rdm:1}}";
    private const string World = $"data*={{{SelfJson},wmid:104,m:0,v:0}}";
    private const string Prop = $"data*={{{SelfJson},wmid:104,spawnuid:1}}";
    private const string Loot = $$"""
        ek*={{Id}}:1773489600&datas*={mid:1,gold:5,exp:5,items:[[601,1]],log:'',start:1773489600,
        weapons:[{wuid:9,attr:'{uid:9,id:41002,qu:1,att:[1,2,0,0,1,0,0,0],eff:[[1,1,1]]}'}]}
        """;

    /// <summary>A well-formed request for each action, as "name=value" fields. A starred field is sent encrypted.</summary>
    private static readonly (string Script, string Actions, string Fields)[] Forms =
    [
        (Scripts.Timer, "timer", ""),
        (Scripts.UserLogin, "login", "userid=1&pwd=1"),
        (Scripts.UserInfo, "ttimer", $"userid={Id}&tt=5M"),
        (Scripts.UserInfo, "name", $"{Self}&nickname=守夜人"),
        (Scripts.UserInfo, "pn", $"data*={{{SelfJson},pic:2,rdm:1}}"),
        (Scripts.UserInfo, "usein", $"{Self}&type=2&amount=500"),
        (Scripts.UserInfo, "updateextra", $"userid={Id}&type=1&tid=50"),
        (Scripts.UserInfo, "useinitem", $"{Self}&itd=72&ct=1"),
        (Scripts.UserInfo, "sye", $"data*={{{SelfJson},n:'[{{hu:1,eql:[0,0]}}]'}}"),
        (Scripts.UserInfo, "sellallequip aitms", $"{Self}&datas=[[601,1]]"),
        (Scripts.UserRole, "lvh", $"ud*={{{SelfJson},huid:1}}&ld*={{nExp:20,nItems:[[1,1]],nJob:0,nLvAttr:[3,3,3,3]}}"),
        (Scripts.UserRole, "firehero", $"{Self}&huid=2&lv=1&qua=4"),
        (Scripts.HeroPub, "info", $"userid={Id}"),
        (Scripts.HeroPub, "call", $"{Self}&pid=1&ct=1"),
        (Scripts.HeroPub, "sc", $"{Self}&ek*={Id}:1773489600&datas*=[[1,'罗兰',2,4,1,0,2,0,3,3,8,5,4]]"),
        (Scripts.HeroPub, "hire", $"{Self}&puid=1&mu=3&sk=20101"),
        (Scripts.Maps, "world", "camp=0"),
        (Scripts.Maps, "wm2 wmd ed rdm rdf lfb", World),
        (Scripts.Maps, "vd", "data*={wmid:1,userid:0,ukey:'',v:1}"),
        (Scripts.Maps, "de", $"data*={{mapid:1,userid:{Id},heros:'[1,2]'}}"),
        (Scripts.Fight, "fightdone", $"{Self}&{Loot}"),
        (Scripts.Maps, "kfe", $"{Prop}&{Loot}"),
        (Scripts.Dungeon, "ofb ofbd", $"{Prop}&{Loot}"),
        (Scripts.Dungeon, "gbx", "data*=1"),
        (Scripts.DailyShop, "ds", ""),
        (Scripts.DailyShop, "btm", $"data*={{{SelfJson},type:2,amount:1,hadAttach:25,attach:'',rdm:0}}"),
        (Scripts.Gift, "gifts buy", ""),
        (Scripts.Vip, "cv gr", World),
        (Scripts.SignIn, "ch sn", World),
        (Scripts.Service, "getservice", ""),
        (Scripts.Service, "redeem", $"{Self}&datas=WELCOME"),
        (Scripts.Family, "cre", $"data*={{{SelfJson},n:'长夜守望'}}"),
        (Scripts.Family, "gfl ser news gms grs gpd dol fex", "fid=1001&f=1001&u=10001"),
        (Scripts.Family, "req info", $"fi=1001&ud={Id}&u={Id}&ty=1"),
        (Scripts.Family, "age ret kt exi", Order),
        (Scripts.Family, "doe flu", $"data*={{{SelfJson},wmid:1001,spawnuid:1}}"),
        (Scripts.Family, "fen", "data*={wmid:1001,userid:0,ukey:''}"),
        (Scripts.Chat, "getwld", "uid=0&ty=1"),
        (Scripts.Chat, "send", $"uid=0&userid={Id}&ty=1&des={{n:'某人',p:1,c:'你好'}}"),
        (Scripts.Message, "news getmsgpage", $"user={Id}&uid={Id}&ukey={Key}&p=1"),
        (Scripts.Message, "checkreward getreward delmsg", $"{Self}&msgid=1"),
    ];

    /// <summary>The request without which an action would be refused before its content is looked at.</summary>
    private static readonly Dictionary<string, string> Openers = new() { ["sc"] = "call", ["fightdone"] = "de" };

    private static readonly string[] Poisons =
        ["", "null", "''", "[]", "{}", "[null]", "-1", "0", "2147483647", "99999999999999999999", "1e300", "'NaN'", "true", "\0"];

    private static IEnumerable<(string Script, string Action, string Fields)> Actions =>
        Forms.SelectMany(form => form.Actions.Split(' '), (form, action) => (form.Script, action, form.Fields));

    [Fact]
    public async Task NoActionServesAStrangerOrActsInAnothersName()
    {
        var victim = await Join(Enrich);
        var thief = await Join(Enrich);
        var stranger = NewDevice();
        var before = await victim.Read(Reading.Snapshot);

        foreach (var (script, action, fields) in Actions)
        {
            var anonymous = await stranger.HttpStatus(script, action, Fill(fields, victim, victim));
            Assert.Equal((action, HttpStatusCode.Unauthorized), (action, anonymous));
            var forged = await thief.HttpStatus(script, action, Fill(fields, thief, victim));
            Assert.Equal((action, fields.Contains(Id)), (action, forged == HttpStatusCode.Forbidden));
        }

        Assert.Equal(before, await victim.Read(Reading.Snapshot));
    }

    [Fact]
    public async Task NoValueInAnyPlaceFaultsTheServerOrTouchesAnotherAccount()
    {
        var bystander = await Join(Enrich);
        await bystander.FoundFamily("灰烬骑士团");
        var before = await bystander.Read(Reading.Snapshot);

        await Task.WhenAll(Actions.GroupBy(request => request.Script).Select(async requests =>
        {
            var player = await Join(Enrich);
            foreach (var (script, action, fields) in requests)
            {
                foreach (var mutant in Mutants(fields).Append(fields))
                {
                    foreach (var opener in Actions.Where(other => other.Action == Openers.GetValueOrDefault(action)))
                        await player.Text(opener.Script, opener.Action, Fill(opener.Fields, player, player));
                    var status = await player.HttpStatus(script, action, Fill(mutant, player, player));
                    Assert.True(status < HttpStatusCode.InternalServerError, $"{action}: {mutant}");
                }
            }
        }));

        Assert.Equal(before, await bystander.Read(Reading.Snapshot));
    }

    [Fact]
    public async Task WhatIsNoFormOfAKnownActionGetsAClientError()
    {
        var player = await Join();
        static HttpContent Body(string text, string type) => new StringContent(text, MediaTypeHeaderValue.Parse(type));
        HttpContent[] bodies =
        [
            new ByteArrayContent([]),
            Body("""{"a":"timer"}""", "application/json"),
            Body("--cut\r\nContent-Disposition: form-data; name=a\r\n\r\ntim", "multipart/form-data; boundary=cut"),
            Body("a=timer", "multipart/form-data"),
            Body("a=timer&a=timer", "application/x-www-form-urlencoded"),
        ];

        foreach (var body in bodies)
            Assert.Equal(HttpStatusCode.BadRequest, (await player.Send(Scripts.Timer, body)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, await player.HttpStatus(Scripts.UserInfo, "ui2"));
        Assert.Equal(HttpStatusCode.NotFound, await player.HttpStatus(Scripts.Root + "admin.php", "timer"));
        Assert.Equal(HttpStatusCode.BadRequest, await player.HttpStatus(Scripts.User, "ul", new { data = "bm90IGEgbG9naW4=" }));
        Assert.Equal(HttpStatusCode.BadRequest, await player.HttpStatus(Scripts.User, "taptaplogin", new { tpd = "short" }));
        var oversized = new { filler = new string('x', 2 << 20) };
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await player.HttpStatus(Scripts.Timer, "timer", oversized));
    }

    [Fact]
    public async Task ListsAndTextsLongerThanAnyOfTheGameAreRejectedUnread()
    {
        var player = await Join(Enrich);
        var before = await player.Read(Reading.Snapshot);
        static string Rows(int count) => $"[{string.Join(',', Enumerable.Repeat("[601,1]", count))}]";
        var lists = Enumerable.Repeat(new EquippedJsonData { hu = 1, eql = [0] }, 401);
        (string Script, string Action, string Fields)[] forms =
        [
            (Scripts.UserInfo, "sellallequip", $"{Self}&datas={Rows(401)}"),
            (Scripts.UserInfo, "aitms", $"{Self}&datas={Rows(401)}"),
            (Scripts.Fight, "fightdone", $"{Self}&ek*={Id}:0&datas*={{mid:1,items:{Rows(401)}}}"),
            (Scripts.UserInfo, "sye", $"data*={{{SelfJson},n:'{Json.Write(lists)}'}}"),
            (Scripts.UserInfo, "sye", $"data*={{{SelfJson},n:'{new string(' ', 9000)}[]'}}"),
            (Scripts.Timer, "timer", $"filler={new string('x', 65 << 10)}"),
        ];

        foreach (var (script, action, fields) in forms)
        {
            var status = await player.HttpStatus(script, action, Fill(fields, player, player));
            Assert.Equal((action, HttpStatusCode.BadRequest), (action, status));
        }

        var longest = Fill($"{Self}&datas={Rows(400)}", player, player);
        Assert.Equal(Status.Refused, (await player.Post(Scripts.UserInfo, "sellallequip", longest)).status);
        Assert.Equal(before, await player.Read(Reading.Snapshot));
    }

    /// <summary>The form with each of its values, and each of its rows, replaced in turn by each poison.</summary>
    private static IEnumerable<string> Mutants(string fields) =>
        from place in Values().Matches(fields).Concat(Rows().Matches(fields))
        from poison in Poisons
        select fields.Remove(place.Index, place.Length).Insert(place.Index, poison);

    private static Dictionary<string, string> Fill(string fields, Player sender, Player named) => fields
        .Replace(Id, $"{named.Id}")
        .Replace(Key, named.Key)
        .Split('&', StringSplitOptions.RemoveEmptyEntries)
        .Select(field => field.Split('=', 2))
        .ToDictionary(
            field => field[0].Replace(Encrypted, ""),
            field => field[0].EndsWith(Encrypted) ? sender.Encrypt(field[1]) : field[1]);

    private static void Enrich(Account account)
    {
        MakeRegular(account);
        account.Gold.Add(1_000_000);
        account.Diamonds.Add(1_000_000);
        account.Exp.Add(1_000_000);
        account.Items.Add(GameData.Items.ToDictionary(item => item.Id, _ => 1000));
    }

    [GeneratedRegex(@"\d+|@id|'[^']*'")]
    private static partial Regex Values();

    [GeneratedRegex(@"\[[^\[\]]*\]|(?<==)[^&]+")]
    private static partial Regex Rows();
}
