/*
 * Holds the table of dial codes as one string and parses it into records. Entries are parted by
 * '|' and their fields by ':', so a name may hold commas, dots and spaces but neither of those
 * two. The country list, the search for a typed number's country and the lookup by ISO code read
 * it through getList, and VerifyCodeUICtrl exposes the same string. Order matters where countries
 * share a dial code, because a search by dial code takes the first entry: "1" finds Antigua, and
 * "44" finds the United Kingdom before Guernsey.
 */
namespace ProjectApp;

public sealed partial class GetVerifyCodeUICtrl
{
    /// <summary>Dial code, ISO code and name of each country, in the order of the ISO codes.</summary>
    public const string country_phone_data =
        "376:AD:Andorra|971:AE:United Arab Emirates|93:AF:Afghanistan|1:AG:Antigua|1:AI:Anguilla|355:AL:Albania|" +
        "374:AM:Armenia|244:AO:Angola|54:AR:Argentina|1:AS:American Samoa|43:AT:Austria|61:AU:Australia|297:AW:Aruba|" +
        "994:AZ:Azerbaijan|387:BA:Bosnia and Herzegovina|1:BB:Barbados|880:BD:Bangladesh|32:BE:Belgium|226:BF:Burkina Faso|" +
        "359:BG:Bulgaria|973:BH:Bahrain|257:BI:Burundi|229:BJ:Benin|1:BM:Bermuda|673:BN:Brunei|591:BO:Bolivia|" +
        "599:BQ:Bonaire, Sint Eustatius and Saba|55:BR:Brazil|1:BS:The Bahamas|975:BT:Bhutan|267:BW:Botswana|375:BY:Belarus|" +
        "501:BZ:Belize|1:CA:Canada|243:CD:DR Congo|236:CF:Central African Republic|242:CG:Republic of the Congo|" +
        "41:CH:Switzerland|225:CI:Ivory Coast|682:CK:Cook Islands|56:CL:Chile|237:CM:Cameroon|86:CN:China|57:CO:Colombia|" +
        "506:CR:Costa Rica|53:CU:Cuba|238:CV:Cape Verde|599:CW:Curacao|357:CY:Cyprus|420:CZ:Czech Republic|49:DE:Germany|" +
        "253:DJ:Djibouti|45:DK:Denmark|1:DM:Dominica|1:DO:Dominican Republic|213:DZ:Algeria|593:EC:Ecuador|372:EE:Estonia|" +
        "20:EG:Egypt|212:EH:Western Sahara|291:ER:Eritrea|34:ES:Spain|251:ET:Ethiopia|358:FI:Finland|679:FJ:Fiji|" +
        "500:FK:Falkland Islands|691:FM:Micronesia|298:FO:Faroe Islands|33:FR:France|241:GA:Gabon|44:GB:United Kingdom|" +
        "1:GD:Grenada|995:GE:Georgia|594:GF:French Guiana|44:GG:Guernsey|233:GH:Ghana|350:GI:Gibraltar|299:GL:Greenland|" +
        "220:GM:The Gambia|224:GN:Guinea|590:GP:Guadeloupe|240:GQ:Equatorial Guinea|30:GR:Greece|502:GT:Guatemala|1:GU:Guam|" +
        "245:GW:Guinea-Bissau|592:GY:Guyana|852:HK:Hong Kong|504:HN:Honduras|385:HR:Croatia|509:HT:Haiti|36:HU:Hungary|" +
        "62:ID:Indonesia|353:IE:Ireland|972:IL:Israel|44:IM:Isle Of Man|91:IN:India|246:IO:British Indian Ocean Territory|" +
        "964:IQ:Iraq|98:IR:Iran|354:IS:Iceland|39:IT:Italy|44:JE:Jersey|1:JM:Jamaica|962:JO:Jordan|81:JP:Japan|254:KE:Kenya|" +
        "996:KG:Kyrgyzstan|855:KH:Cambodia|686:KI:Kiribati|269:KM:Comoros|1:KN:St. Kitts and Nevis|850:KP:North Korea|" +
        "82:KR:South Korea|965:KW:Kuwait|1:KY:Cayman Islands|7:KZ:Kazakhstan|856:LA:Laos|961:LB:Lebanon|1:LC:St. Lucia|" +
        "423:LI:Liechtenstein|94:LK:Sri Lanka|231:LR:Liberia|266:LS:Lesotho|370:LT:Lithuania|352:LU:Luxembourg|371:LV:Latvia|" +
        "218:LY:Libya|212:MA:Morocco|377:MC:Monaco|373:MD:Moldova|382:ME:Montenegro|261:MG:Madagascar|" +
        "692:MH:Marshall Islands|389:MK:Macedonia|223:ML:Mali|95:MM:Myanmar|976:MN:Mongolia|853:MO:Macau|" +
        "1:MP:Northern Mariana Islands|596:MQ:Martinique|222:MR:Mauritania|1:MS:Montserrat|356:MT:Malta|230:MU:Mauritius|" +
        "960:MV:Maldives|265:MW:Malawi|52:MX:Mexico|60:MY:Malaysia|258:MZ:Mozambique|264:NA:Namibia|687:NC:New Caledonia|" +
        "227:NE:Niger|672:NF:Norfolk Island|234:NG:Nigeria|505:NI:Nicaragua|31:NL:Netherlands|47:NO:Norway|977:NP:Nepal|" +
        "674:NR:Nauru|683:NU:Niue|64:NZ:New Zealand|968:OM:Oman|507:PA:Panama|51:PE:Peru|689:PF:French Polynesia|" +
        "675:PG:Papua New Guinea|63:PH:Philippines|92:PK:Pakistan|48:PL:Poland|508:PM:St. Pierre and Miquelon|" +
        "1:PR:Puerto Rico|970:PS:Palestine|351:PT:Portugal|680:PW:Palau|595:PY:Paraguay|974:QA:Qatar|262:RE:Reunion|" +
        "40:RO:Romania|381:RS:Serbia|7:RU:Russia|250:RW:Rwanda|966:SA:Saudi Arabia|677:SB:Solomon Islands|248:SC:Seychelles|" +
        "249:SD:Sudan|46:SE:Sweden|65:SG:Singapore|290:SH:St. Helena|386:SI:Slovenia|421:SK:Slovakia|232:SL:Sierra Leone|" +
        "378:SM:San Marino|221:SN:Senegal|252:SO:Somalia|597:SR:Suriname|211:SS:South Sudan|239:ST:Sao Tome and Principe|" +
        "503:SV:El Salvador|1:SX:Sint Maarten|963:SY:Syria|268:SZ:Swaziland|1:TC:Turks and Caicos Islands|235:TD:Chad|" +
        "228:TG:Togo|66:TH:Thailand|992:TJ:Tajikistan|690:TK:Tokelau|670:TL:Timor-Leste|993:TM:Turkmenistan|216:TN:Tunisia|" +
        "676:TO:Tonga|90:TR:Turkey|1:TT:Trinidad and Tobago|688:TV:Tuvalu|886:TW:Taiwan|255:TZ:Tanzania|380:UA:Ukraine|" +
        "256:UG:Uganda|1:US:United States|598:UY:Uruguay|998:UZ:Uzbekistan|1:VC:St. Vincent|58:VE:Venezuela|" +
        "1:VG:British Virgin Islands|1:VI:US Virgin Islands|84:VN:Vietnam|678:VU:Vanuatu|681:WF:Wallis and Futuna|" +
        "685:WS:Samoa|383:XK:Kosovo|967:YE:Yemen|262:YT:Mayotte|27:ZA:South Africa|260:ZM:Zambia|263:ZW:Zimbabwe|";

    /// <summary>
    /// Parses the table anew at each call, so the caller owns the list and may change it. The table
    /// ends in '|', which makes Split yield an empty last piece; TakeWhile stops there, since that
    /// piece has no second field and reading parts[1] would throw. An empty entry in the middle
    /// would likewise drop all countries after it, and an entry with fewer than three fields
    /// throws. "86:CN:China" becomes the number "86", the short name "CN" and the full name
    /// "China". The dial code stays text because it is matched as a prefix of what is typed.
    /// </summary>
    public static List<CountryPhoneBean> getList() =>
    [
        .. country_phone_data.Split('|')
            .TakeWhile(entry => entry.Length > 0)
            .Select(entry => entry.Split(':'))
            .Select(parts => new CountryPhoneBean(parts[0], parts[1], parts[2])),
    ];

    /// <summary>
    /// Finds a country by its ISO code, or gives null if none has it. The comparison is exact, so
    /// "CN" finds China and "cn" finds nothing. ISO codes are unique in the table, unlike dial
    /// codes, so the order of entries does not matter here.
    /// </summary>
    public static CountryPhoneBean? getCountryPhoneInfo(string code) => getList().Find(country => country.countryShortName == code);
}
