// Places of the story: country code, city name as in the world map's city list (also the
// translation key), its names in fr, de, pl, ru, es, zh-CN, and the airport (a proper name,
// not translated; empty gives "<city> Airport").
export const CITIES = `
GB|London|Londres|London|Londyn|Лондон|Londres|伦敦|Heathrow Airport
GB|Manchester|Manchester|Manchester|Manchester|Манчестер|Mánchester|曼彻斯特|Manchester Airport
GB|Birmingham|Birmingham|Birmingham|Birmingham|Бирмингем|Birmingham|伯明翰|Birmingham Airport
FR|Paris|Paris|Paris|Paryż|Париж|París|巴黎|Charles de Gaulle Airport
FR|Marseille|Marseille|Marseille|Marsylia|Марсель|Marsella|马赛|Marseille Provence Airport
FR|Lyon|Lyon|Lyon|Lyon|Лион|Lyon|里昂|Lyon-Saint Exupéry Airport
DE|Berlin|Berlin|Berlin|Berlin|Берлин|Berlín|柏林|Berlin Brandenburg Airport
DE|Hamburg|Hambourg|Hamburg|Hamburg|Гамбург|Hamburgo|汉堡|Hamburg Airport
DE|Munich|Munich|München|Monachium|Мюнхен|Múnich|慕尼黑|Munich Airport
DE|Frankfurt am Main|Francfort-sur-le-Main|Frankfurt am Main|Frankfurt nad Menem|Франкфурт-на-Майне|Fráncfort del Meno|美因河畔法兰克福|Frankfurt Airport
ES|Madrid|Madrid|Madrid|Madryt|Мадрид|Madrid|马德里|Madrid-Barajas Airport
ES|Barcelona|Barcelone|Barcelona|Barcelona|Барселона|Barcelona|巴塞罗那|Barcelona-El Prat Airport
IT|Rome|Rome|Rom|Rzym|Рим|Roma|罗马|Fiumicino Airport
IT|Milan|Milan|Mailand|Mediolan|Милан|Milán|米兰|Malpensa Airport
IT|Naples|Naples|Neapel|Neapol|Неаполь|Nápoles|那不勒斯|Naples International Airport
NL|Amsterdam|Amsterdam|Amsterdam|Amsterdam|Амстердам|Ámsterdam|阿姆斯特丹|Schiphol Airport
NL|Rotterdam|Rotterdam|Rotterdam|Rotterdam|Роттердам|Róterdam|鹿特丹|Rotterdam The Hague Airport
BE|Brussels|Bruxelles|Brüssel|Bruksela|Брюссель|Bruselas|布鲁塞尔|Brussels Airport
BE|Antwerp|Anvers|Antwerpen|Antwerpia|Антверпен|Amberes|安特卫普|Antwerp International Airport
PL|Warsaw|Varsovie|Warschau|Warszawa|Варшава|Varsovia|华沙|Warsaw Chopin Airport
PL|Kraków|Cracovie|Krakau|Kraków|Краков|Cracovia|克拉科夫|Kraków Airport
PL|Gdańsk|Gdańsk|Danzig|Gdańsk|Гданьск|Gdansk|格但斯克|Gdańsk Lech Wałęsa Airport
SE|Stockholm|Stockholm|Stockholm|Sztokholm|Стокгольм|Estocolmo|斯德哥尔摩|Stockholm Arlanda Airport
SE|Malmö|Malmö|Malmö|Malmö|Мальмё|Malmö|马尔默|Malmö Airport
AT|Vienna|Vienne|Wien|Wiedeń|Вена|Viena|维也纳|Vienna International Airport
CH|Bern|Berne|Bern|Berno|Берн|Berna|伯尔尼|Bern Airport
CH|Geneva|Genève|Genf|Genewa|Женева|Ginebra|日内瓦|Geneva Airport
CZ|Prague|Prague|Prag|Praga|Прага|Praga|布拉格|Václav Havel Airport
DK|Copenhagen|Copenhague|Kopenhagen|Kopenhaga|Копенгаген|Copenhague|哥本哈根|Copenhagen Airport
NO|Oslo|Oslo|Oslo|Oslo|Осло|Oslo|奥斯陆|Oslo Gardermoen Airport
FI|Helsinki|Helsinki|Helsinki|Helsinki|Хельсинки|Helsinki|赫尔辛基|Helsinki Airport
IE|Dublin|Dublin|Dublin|Dublin|Дублин|Dublín|都柏林|Dublin Airport
PT|Lisbon|Lisbonne|Lissabon|Lizbona|Лиссабон|Lisboa|里斯本|Lisbon Airport
GR|Athens|Athènes|Athen|Ateny|Афины|Atenas|雅典|Athens International Airport
HU|Budapest|Budapest|Budapest|Budapeszt|Будапешт|Budapest|布达佩斯|Budapest Airport
RO|Bucharest|Bucarest|Bukarest|Bukareszt|Бухарест|Bucarest|布加勒斯特|Henri Coandă Airport
BG|Sofia|Sofia|Sofia|Sofia|София|Sofía|索非亚|Sofia Airport
RS|Belgrade|Belgrade|Belgrad|Belgrad|Белград|Belgrado|贝尔格莱德|Nikola Tesla Airport
HR|Zagreb|Zagreb|Zagreb|Zagrzeb|Загреб|Zagreb|萨格勒布|Zagreb Airport
BA|Sarajevo|Sarajevo|Sarajevo|Sarajewo|Сараево|Sarajevo|萨拉热窝|Sarajevo International Airport
AL|Tirana|Tirana|Tirana|Tirana|Тирана|Tirana|地拉那|Tirana International Airport
XK|Pristina|Pristina|Pristina|Prisztina|Приштина|Pristina|普里什蒂纳|Pristina International Airport
UA|Kyiv|Kyiv|Kyjiw|Kijów|Киев|Kiev|基辅|Boryspil Airport
UA|Odesa|Odessa|Odessa|Odessa|Одесса|Odesa|敖德萨|Odesa Airport
BY|Minsk|Minsk|Minsk|Mińsk|Минск|Minsk|明斯克|Minsk National Airport
LT|Vilnius|Vilnius|Vilnius|Wilno|Вильнюс|Vilna|维尔纽斯|Vilnius Airport
LV|Riga|Riga|Riga|Ryga|Рига|Riga|里加|Riga International Airport
EE|Tallinn|Tallinn|Tallinn|Tallinn|Таллин|Tallin|塔林|Tallinn Airport
RU|Moscow|Moscou|Moskau|Moskwa|Москва|Moscú|莫斯科|Sheremetyevo Airport
RU|Saint Petersburg|Saint-Pétersbourg|Sankt Petersburg|Petersburg|Санкт-Петербург|San Petersburgo|圣彼得堡|Pulkovo Airport
RU|Grozny|Grozny|Grosny|Grozny|Грозный|Grozni|格罗兹尼|Grozny Airport
TR|Ankara|Ankara|Ankara|Ankara|Анкара|Ankara|安卡拉|Esenboğa Airport
TR|Istanbul|Istanbul|Istanbul|Stambuł|Стамбул|Estambul|伊斯坦布尔|Istanbul Airport
CY|Nicosia|Nicosie|Nikosia|Nikozja|Никосия|Nicosia|尼科西亚|Larnaca International Airport
MT|Valletta|La Valette|Valletta|Valletta|Валлетта|La Valeta|瓦莱塔|Malta International Airport
LU|Luxembourg|Luxembourg|Luxemburg|Luksemburg|Люксембург|Luxemburgo|卢森堡|Luxembourg Airport
SI|Ljubljana|Ljubljana|Ljubljana|Lublana|Любляна|Liubliana|卢布尔雅那|Ljubljana Airport
SK|Bratislava|Bratislava|Bratislava|Bratysława|Братислава|Bratislava|布拉迪斯拉发|Bratislava Airport
IS|Reykjavik|Reykjavik|Reykjavík|Reykjavík|Рейкьявик|Reikiavik|雷克雅未克|Keflavík Airport
MD|Chișinău|Chișinău|Chișinău|Kiszyniów|Кишинёв|Chisináu|基希讷乌|Chișinău Airport
GE|Tbilisi|Tbilissi|Tiflis|Tbilisi|Тбилиси|Tiflis|第比利斯|Tbilisi Airport
AM|Yerevan|Erevan|Jerewan|Erywań|Ереван|Ereván|埃里温|Zvartnots Airport
AZ|Baku|Bakou|Baku|Baku|Баку|Bakú|巴库|Heydar Aliyev Airport
IL|Jerusalem|Jérusalem|Jerusalem|Jerozolima|Иерусалим|Jerusalén|耶路撒冷|Ben Gurion Airport
IL|Tel Aviv|Tel Aviv|Tel Aviv|Tel Awiw|Тель-Авив|Tel Aviv|特拉维夫|Ben Gurion Airport
PS|Ramallah|Ramallah|Ramallah|Ramallah|Рамалла|Ramala|拉姆安拉|
LB|Beirut|Beyrouth|Beirut|Bejrut|Бейрут|Beirut|贝鲁特|Rafic Hariri Airport
SY|Damascus|Damas|Damaskus|Damaszek|Дамаск|Damasco|大马士革|Damascus International Airport
SY|Aleppo|Alep|Aleppo|Aleppo|Алеппо|Alepo|阿勒颇|Aleppo International Airport
JO|Amman|Amman|Amman|Amman|Амман|Amán|安曼|Queen Alia Airport
IQ|Baghdad|Bagdad|Bagdad|Bagdad|Багдад|Bagdad|巴格达|Baghdad International Airport
IQ|Mosul|Mossoul|Mossul|Mosul|Мосул|Mosul|摩苏尔|Mosul Airport
IQ|Erbil|Erbil|Erbil|Irbil|Эрбиль|Erbil|埃尔比勒|Erbil International Airport
IR|Tehran|Téhéran|Teheran|Teheran|Тегеран|Teherán|德黑兰|Imam Khomeini Airport
SA|Riyadh|Riyad|Riad|Rijad|Эр-Рияд|Riad|利雅得|King Khalid Airport
SA|Jeddah|Djeddah|Dschidda|Dżudda|Джидда|Yeda|吉达|King Abdulaziz Airport
AE|Abu Dhabi|Abou Dabi|Abu Dhabi|Abu Zabi|Абу-Даби|Abu Dabi|阿布扎比|Zayed International Airport
AE|Dubai|Dubaï|Dubai|Dubaj|Дубай|Dubái|迪拜|Dubai International Airport
QA|Doha|Doha|Doha|Doha|Доха|Doha|多哈|Hamad International Airport
KW|Kuwait City|Koweït|Kuwait-Stadt|Kuwejt|Эль-Кувейт|Ciudad de Kuwait|科威特城|Kuwait International Airport
BH|Manama|Manama|Manama|Manama|Манама|Manama|麦纳麦|Bahrain International Airport
OM|Muscat|Mascate|Maskat|Maskat|Маскат|Mascate|马斯喀特|Muscat International Airport
YE|Sanaa|Sanaa|Sanaa|Sana|Сана|Saná|萨那|Sanaa International Airport
YE|Aden|Aden|Aden|Aden|Аден|Adén|亚丁|Aden International Airport
AF|Kabul|Kaboul|Kabul|Kabul|Кабул|Kabul|喀布尔|Kabul International Airport
AF|Kandahar|Kandahar|Kandahar|Kandahar|Кандагар|Kandahar|坎大哈|Kandahar Airport
PK|Islamabad|Islamabad|Islamabad|Islamabad|Исламабад|Islamabad|伊斯兰堡|Islamabad International Airport
PK|Karachi|Karachi|Karatschi|Karaczi|Карачи|Karachi|卡拉奇|Jinnah International Airport
PK|Lahore|Lahore|Lahore|Lahaur|Лахор|Lahore|拉合尔|Allama Iqbal Airport
PK|Peshawar|Peshawar|Peschawar|Peszawar|Пешавар|Peshawar|白沙瓦|Bacha Khan Airport
IN|New Delhi|New Delhi|Neu-Delhi|Nowe Delhi|Нью-Дели|Nueva Delhi|新德里|Indira Gandhi Airport
IN|Mumbai|Bombay|Mumbai|Mumbaj|Мумбаи|Bombay|孟买|Chhatrapati Shivaji Airport
IN|Srinagar|Srinagar|Srinagar|Śrinagar|Сринагар|Srinagar|斯利那加|Srinagar Airport
BD|Dhaka|Dacca|Dhaka|Dhaka|Дакка|Daca|达卡|Shahjalal Airport
LK|Colombo|Colombo|Colombo|Kolombo|Коломбо|Colombo|科伦坡|Bandaranaike Airport
NP|Kathmandu|Katmandou|Kathmandu|Katmandu|Катманду|Katmandú|加德满都|Tribhuvan Airport
UZ|Tashkent|Tachkent|Taschkent|Taszkent|Ташкент|Taskent|塔什干|Tashkent International Airport
KZ|Astana|Astana|Astana|Astana|Астана|Astaná|阿斯塔纳|Astana International Airport
KZ|Almaty|Almaty|Almaty|Ałmaty|Алматы|Almaty|阿拉木图|Almaty International Airport
TJ|Dushanbe|Douchanbé|Duschanbe|Duszanbe|Душанбе|Dusambé|杜尚别|Dushanbe Airport
KG|Bishkek|Bichkek|Bischkek|Biszkek|Бишкек|Biskek|比什凯克|Manas Airport
TM|Ashgabat|Achgabat|Aşgabat|Aszchabad|Ашхабад|Asjabad|阿什哈巴德|Ashgabat Airport
CN|Beijing|Pékin|Peking|Pekin|Пекин|Pekín|北京|Beijing Capital Airport
CN|Shanghai|Shanghai|Shanghai|Szanghaj|Шанхай|Shanghái|上海|Shanghai Pudong Airport
HK|Hong Kong|Hong Kong|Hongkong|Hongkong|Гонконг|Hong Kong|香港|Hong Kong International Airport
TW|Taipei|Taipei|Taipeh|Tajpej|Тайбэй|Taipéi|台北|Taoyuan International Airport
JP|Tokyo|Tokyo|Tokio|Tokio|Токио|Tokio|东京|Narita International Airport
JP|Osaka|Osaka|Osaka|Osaka|Осака|Osaka|大阪|Kansai International Airport
KR|Seoul|Séoul|Seoul|Seul|Сеул|Seúl|首尔|Incheon International Airport
KP|Pyongyang|Pyongyang|Pjöngjang|Pjongjang|Пхеньян|Pionyang|平壤|Sunan International Airport
MN|Ulan Bator|Oulan-Bator|Ulaanbaatar|Ułan Bator|Улан-Батор|Ulán Bator|乌兰巴托|Chinggis Khaan Airport
VN|Hanoi|Hanoï|Hanoi|Hanoi|Ханой|Hanói|河内|Noi Bai Airport
TH|Bangkok|Bangkok|Bangkok|Bangkok|Бангкок|Bangkok|曼谷|Suvarnabhumi Airport
MM|Yangon|Rangoun|Rangun|Rangun|Янгон|Rangún|仰光|Yangon International Airport
KH|Phnom Penh|Phnom Penh|Phnom Penh|Phnom Penh|Пномпень|Nom Pen|金边|Phnom Penh Airport
MY|Kuala Lumpur|Kuala Lumpur|Kuala Lumpur|Kuala Lumpur|Куала-Лумпур|Kuala Lumpur|吉隆坡|Kuala Lumpur International Airport
SG|Singapore|Singapour|Singapur|Singapur|Сингапур|Singapur|新加坡|Changi Airport
ID|Jakarta|Jakarta|Jakarta|Dżakarta|Джакарта|Yakarta|雅加达|Soekarno-Hatta Airport
ID|Denpasar|Denpasar|Denpasar|Denpasar|Денпасар|Denpasar|登巴萨|Ngurah Rai Airport
PH|Manila|Manille|Manila|Manila|Манила|Manila|马尼拉|Ninoy Aquino Airport
EG|Cairo|Le Caire|Kairo|Kair|Каир|El Cairo|开罗|Cairo International Airport
LY|Tripoli|Tripoli|Tripolis|Trypolis|Триполи|Trípoli|的黎波里|Mitiga Airport
TN|Tunis|Tunis|Tunis|Tunis|Тунис|Túnez|突尼斯|Tunis-Carthage Airport
DZ|Algiers|Alger|Algier|Algier|Алжир|Argel|阿尔及尔|Houari Boumediene Airport
MA|Rabat|Rabat|Rabat|Rabat|Рабат|Rabat|拉巴特|Rabat-Salé Airport
MA|Casablanca|Casablanca|Casablanca|Casablanca|Касабланка|Casablanca|卡萨布兰卡|Mohammed V Airport
ML|Bamako|Bamako|Bamako|Bamako|Бамако|Bamako|巴马科|Modibo Keïta Airport
ML|Timbuktu|Tombouctou|Timbuktu|Timbuktu|Тимбукту|Tombuctú|廷巴克图|Timbuktu Airport
NE|Niamey|Niamey|Niamey|Niamey|Ниамей|Niamey|尼亚美|Diori Hamani Airport
NG|Abuja|Abuja|Abuja|Abudża|Абуджа|Abuya|阿布贾|Nnamdi Azikiwe Airport
NG|Lagos|Lagos|Lagos|Lagos|Лагос|Lagos|拉各斯|Murtala Muhammed Airport
NG|Maiduguri|Maiduguri|Maiduguri|Maiduguri|Майдугури|Maiduguri|迈杜古里|Maiduguri Airport
SN|Dakar|Dakar|Dakar|Dakar|Дакар|Dakar|达喀尔|Blaise Diagne Airport
CI|Abidjan|Abidjan|Abidjan|Abidżan|Абиджан|Abiyán|阿比让|Félix Houphouët-Boigny Airport
GH|Accra|Accra|Accra|Akra|Аккра|Acra|阿克拉|Kotoka Airport
SD|Khartoum|Khartoum|Khartum|Chartum|Хартум|Jartum|喀土穆|Khartoum International Airport
ET|Addis Ababa|Addis-Abeba|Addis Abeba|Addis Abeba|Аддис-Абеба|Adís Abeba|亚的斯亚贝巴|Bole International Airport
SO|Mogadishu|Mogadiscio|Mogadischu|Mogadiszu|Могадишо|Mogadiscio|摩加迪沙|Aden Adde Airport
KE|Nairobi|Nairobi|Nairobi|Nairobi|Найроби|Nairobi|内罗毕|Jomo Kenyatta Airport
KE|Mombasa|Mombasa|Mombasa|Mombasa|Момбаса|Mombasa|蒙巴萨|Moi International Airport
TZ|Dar es Salaam|Dar es Salaam|Daressalam|Dar es Salaam|Дар-эс-Салам|Dar es-Salam|达累斯萨拉姆|Julius Nyerere Airport
CD|Kinshasa|Kinshasa|Kinshasa|Kinszasa|Киншаса|Kinsasa|金沙萨|N'djili Airport
ZA|Pretoria|Pretoria|Pretoria|Pretoria|Претория|Pretoria|比勒陀利亚|Wonderboom Airport
ZA|Johannesburg|Johannesburg|Johannesburg|Johannesburg|Йоханнесбург|Johannesburgo|约翰内斯堡|O. R. Tambo Airport
ZA|Cape Town|Le Cap|Kapstadt|Kapsztad|Кейптаун|Ciudad del Cabo|开普敦|Cape Town International Airport
AO|Luanda|Luanda|Luanda|Luanda|Луанда|Luanda|罗安达|Quatro de Fevereiro Airport
US|Washington|Washington|Washington|Waszyngton|Вашингтон|Washington|华盛顿|Dulles International Airport
US|New York City|New York|New York City|Nowy Jork|Нью-Йорк|Nueva York|纽约|JFK International Airport
US|Los Angeles|Los Angeles|Los Angeles|Los Angeles|Лос-Анджелес|Los Ángeles|洛杉矶|LAX International Airport
US|Chicago|Chicago|Chicago|Chicago|Чикаго|Chicago|芝加哥|O'Hare International Airport
US|Miami|Miami|Miami|Miami|Майами|Miami|迈阿密|Miami International Airport
CA|Ottawa|Ottawa|Ottawa|Ottawa|Оттава|Ottawa|渥太华|Ottawa Macdonald-Cartier Airport
CA|Toronto|Toronto|Toronto|Toronto|Торонто|Toronto|多伦多|Toronto Pearson Airport
MX|Mexico City|Mexico|Mexiko-Stadt|Meksyk|Мехико|Ciudad de México|墨西哥城|Benito Juárez Airport
MX|Tijuana|Tijuana|Tijuana|Tijuana|Тихуана|Tijuana|蒂华纳|Tijuana International Airport
CU|Havana|La Havane|Havanna|Hawana|Гавана|La Habana|哈瓦那|José Martí Airport
GT|Guatemala City|Guatemala|Guatemala-Stadt|Gwatemala|Гватемала|Ciudad de Guatemala|危地马拉城|La Aurora Airport
CO|Bogotá|Bogota|Bogotá|Bogota|Богота|Bogotá|波哥大|El Dorado Airport
CO|Medellín|Medellín|Medellín|Medellín|Медельин|Medellín|麦德林|José María Córdova Airport
VE|Caracas|Caracas|Caracas|Caracas|Каракас|Caracas|加拉加斯|Simón Bolívar Airport
PE|Lima|Lima|Lima|Lima|Лима|Lima|利马|Jorge Chávez Airport
EC|Quito|Quito|Quito|Quito|Кито|Quito|基多|Mariscal Sucre Airport
BO|Sucre|Sucre|Sucre|Sucre|Сукре|Sucre|苏克雷|Alcantarí Airport
BR|Brasília|Brasilia|Brasília|Brasília|Бразилиа|Brasilia|巴西利亚|Brasília International Airport
BR|São Paulo|São Paulo|São Paulo|São Paulo|Сан-Паулу|São Paulo|圣保罗|Guarulhos Airport
BR|Rio de Janeiro|Rio de Janeiro|Rio de Janeiro|Rio de Janeiro|Рио-де-Жанейро|Río de Janeiro|里约热内卢|Galeão Airport
AR|Buenos Aires|Buenos Aires|Buenos Aires|Buenos Aires|Буэнос-Айрес|Buenos Aires|布宜诺斯艾利斯|Ezeiza Airport
CL|Santiago|Santiago|Santiago de Chile|Santiago|Сантьяго|Santiago|圣地亚哥|Arturo Merino Benítez Airport
AU|Canberra|Canberra|Canberra|Canberra|Канберра|Canberra|堪培拉|Canberra Airport
AU|Sydney|Sydney|Sydney|Sydney|Сидней|Sídney|悉尼|Sydney Airport
NZ|Wellington|Wellington|Wellington|Wellington|Веллингтон|Wellington|惠灵顿|Wellington Airport
`.trim().split("\n").map(line => {
  // Fields are taken purely by position, so a row needs its bars even where a value is empty, and
  // no value may contain a bar. Only the table as a whole is trimmed; spaces around a single field
  // stay in it and would break the exact match of country and English name against the world map's
  // city list, which stops generate.mjs. Row order matters too: generate.mjs numbers places 1001
  // plus the row index (London 1001, Manchester 1002), so a row inserted in the middle renumbers
  // every later city, while one added at the end leaves existing ids alone.
  const [country, en, fr, de, pl, ru, es, zh, airport] = line.split("|");
  // The keys of names must equal the language codes in generate.mjs, which looks each translation
  // up by code; hence zh is stored under "zh-CN", quoted for its hyphen. English stays outside
  // names because it serves as the lookup key for places and must be unique across the table, even
  // between countries. A missing or blank translation passes here and is rejected later, when the
  // city's texts are added to the term table. The airport fallback uses || and not ??, since an
  // empty last field splits to "" and not undefined: the Ramallah row ends in a bar, so it gets
  // "Ramallah Airport".
  return { country, en, names: { fr, de, pl, ru, es, "zh-CN": zh }, airport: airport || `${en} Airport` };
});
