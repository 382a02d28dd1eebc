// Type tables, news templates, keywords and agency resources. Shown texts as
// [en, fr, de, pl, ru, es, zh-CN].

// code, success level, always successful, needs the case file, needs an arrest, seconds to resolve
export const ACTION_TYPES = [
  ["action_set_up_phone_bug", 8, false, true, false, 10],
  ["action_arrest", 8, false, true, false, 15],
  ["action_send_swat", 9, false, true, false, 12],
  ["action_drone", 9, false, true, false, 8],
  ["action_hacking", 7, false, true, false, 15],
  ["action_interrogate", 7, false, true, true, 20],
  ["action_add_to_case_folder", 10, true, false, false, 0],
  ["action_graph", 10, true, false, false, 0],
  ["action_analyse", 10, true, false, false, 0],
  ["action_diplomat", 5, false, false, false, 40],
  ["action_lobbyst", 6, false, false, false, 30],
  ["action_pr", 6, false, false, false, 30],
  ["action_global_pr", 6, false, false, false, 45],
  ["action_global_lobbyst", 5, false, false, false, 45],
  ["action_fake_news", 7, false, false, false, 45],
];

// The field actions every country keeps a count of.
export const FIELD_ACTIONS = ["action_set_up_phone_bug", "action_arrest", "action_send_swat", "action_drone", "action_hacking", "action_interrogate"];

// code, experience, persons needed, default duration, required blocked actions
export const EVENT_TYPES = [
  ["phonecall", 1, 1, 25, [["action_set_up_phone_bug", 1]]],
  ["email", 1, 1, 25, [["action_hacking", 1]]],
  ["flight", 1, 1, 20, [["action_add_to_case_folder", 1]]],
  ["internal_message", 0, 0, 10, []],
  ["attack", 2, 1, 20, []],
  ["other", 1, 1, 25, [["action_add_to_case_folder", 1]]],
  ["generation", 0, 0, 1, []],
  ["microscenario", 0, 0, 1, []],
  ["init", 0, 0, 1, []],
  ["important_call", 1, 1, 40, [["action_set_up_phone_bug", 1]]],
  ["future_event", 0, 0, 120, []],
  ["moral_choice", 0, 0, 30, []],
  ["catastrophe", 0, 0, 30, []],
  ["behavior_change", 0, 1, 15, [["action_add_to_case_folder", 1]]],
  ["suspect_killed", 0, 0, 15, []],
  ["resource_bonus", 0, 0, 30, []],
  ["attack_prevented", 0, 0, 30, []],
  ["perfect_analysis", 0, 0, 30, []],
  // How long the side panel of a finished cell offers its summary.
  ["summary", 0, 0, 3600, []],
  ["country_join", 0, 0, 1, []],
  ["detected_contact", 1, 1, 25, []],
  ["news", 0, 0, 1, []],
];

/**
 * Plain codes without the columns of the tables around it. They are a separate set from the
 * EVENT_TYPES codes even where the words are close: "internal_message" and "microscenario" occur
 * in both lists, while "generation_event" and "newsevent" stand beside the event types
 * "generation" and "news". A lookup that takes a code from one list to the other by its text would
 * therefore miss on those last two, so keep the spellings as they are.
 */
export const RESOLUTION_TYPES = ["map_event", "draw_extending_line", "alert_pop_up", "info_pop_up", "resource_pop_up",
  "internal_message", "generation_event", "microscenario", "newsevent"];

// code, danger level, knowledge level, next level
export const ROLES = [
  ["not_involved", 0, 0, "not_involved"],
  ["supporter", 0, 2, "member"],
  ["member", 1, 4, "fighter"],
  ["fighter", 2, 3, "fighter"],
  ["finance_manager", 3, 7, "finance_manager"],
  ["operation_manager", 3, 8, "operation_manager"],
  ["leader", 4, 10, "leader"],
];

// code, action type tied to places of this type
export const LOCATION_TYPES = [
  ["city", ""],
  ["airport", ""],
  ["police_station", "action_arrest"],
  ["special_forces_base", "action_send_swat"],
  ["drone_base", "action_drone"],
  ["listening_post", "action_set_up_phone_bug"],
  ["cyber_unit", "action_hacking"],
  ["prison", "action_interrogate"],
];

// id, event type, action type, for a success
export const TEMPLATE_TYPES = [
  ["arrest_success_message", "", "action_arrest", true],
  ["swat_success_message", "", "action_send_swat", true],
  ["drone_success_message", "", "action_drone", true],
  ["swat_failure_message", "", "action_send_swat", false],
  ["country_reaction_positive", "", "", true],
  ["country_reaction_negative", "", "", false],
  ["attack_success", "attack", "", true],
  ["attack_failure", "attack", "", false],
  ["hacking_success", "", "action_hacking", true],
  ["hacking_failure", "", "action_hacking", false],
  ["interrogate_success", "", "action_interrogate", true],
  ["interrogate_failure", "", "action_interrogate", false],
  ["leader_killed", "", "", true],
  ["leader_arrested", "", "action_arrest", true],
  ["manager_killed", "", "", true],
  ["manager_arrested", "", "action_arrest", true],
  ["finance_killed", "", "", true],
  ["finance_arrested", "", "action_arrest", true],
  ["waterboarding", "", "action_interrogate", false],
];

// News templates by type. Country news get a country code in "#COUNTRY", so their texts name no
// place; attack news get the translated city in "#LOCATION". A list's last template is drawn
// only when it is the list's only one.
export const TEMPLATES = {
  arrest_success_message: [
    ["Police arrest a terror suspect in a dawn raid.", "La police arrête un suspect de terrorisme lors d'une descente à l'aube.", "Polizei nimmt Terrorverdächtigen bei einer Razzia im Morgengrauen fest.", "Policja zatrzymuje podejrzanego o terroryzm podczas porannej akcji.", "Полиция задержала подозреваемого в терроризме в ходе рейда на рассвете.", "La policía detiene a un sospechoso de terrorismo en una redada al amanecer.", "警方在黎明突袭中逮捕一名恐怖主义嫌疑人。"]],
  swat_success_message: [
    ["Special forces storm a terrorist hideout. The suspects are neutralised.", "Les forces spéciales donnent l'assaut à une planque terroriste. Les suspects sont neutralisés.", "Spezialkräfte stürmen ein Terroristenversteck. Die Verdächtigen sind unschädlich gemacht.", "Siły specjalne szturmują kryjówkę terrorystów. Podejrzani zostali zneutralizowani.", "Спецназ штурмует убежище террористов. Подозреваемые обезврежены.", "Las fuerzas especiales asaltan un escondite terrorista. Los sospechosos han sido neutralizados.", "特种部队突袭恐怖分子藏身处，嫌疑人已被制服。"],
    ["Residents wake to gunfire as special units end a terror plot.", "Les habitants sont réveillés par des tirs : les unités spéciales mettent fin à un complot terroriste.", "Anwohner erwachen von Schüssen: Spezialeinheiten vereiteln einen Terrorplan.", "Mieszkańców budzą strzały. Jednostki specjalne udaremniają spisek terrorystyczny.", "Жителей разбудила стрельба: спецподразделения сорвали теракт.", "Los vecinos se despiertan con disparos mientras las unidades especiales desbaratan un complot terrorista.", "居民被枪声惊醒，特种部队挫败了一起恐怖阴谋。"],
    ["A dangerous terror cell is broken up in a special forces raid.", "Une dangereuse cellule terroriste est démantelée lors d'un assaut des forces spéciales.", "Eine gefährliche Terrorzelle wird bei einem Einsatz von Spezialkräften zerschlagen.", "Groźna komórka terrorystyczna rozbita w akcji sił specjalnych.", "Опасная террористическая ячейка разгромлена в ходе операции спецназа.", "Una peligrosa célula terrorista es desarticulada en una operación de las fuerzas especiales.", "一个危险的恐怖小组在特种部队的突袭中被摧毁。"]],
  drone_success_message: [
    ["A drone strike kills a wanted terrorist commander.", "Une frappe de drone tue un commandant terroriste recherché.", "Ein Drohnenangriff tötet einen gesuchten Terroristenführer.", "Atak drona zabija poszukiwanego dowódcę terrorystów.", "Удар дрона уничтожил разыскиваемого командира террористов.", "Un ataque con dron mata a un comandante terrorista buscado.", "一次无人机打击击毙了一名被通缉的恐怖分子头目。"],
    ["Officials confirm a precise drone strike on a terrorist target.", "Les autorités confirment une frappe de drone précise contre une cible terroriste.", "Behörden bestätigen einen präzisen Drohnenangriff auf ein Terrorziel.", "Władze potwierdzają precyzyjny atak drona na cel terrorystyczny.", "Власти подтвердили точный удар дрона по террористической цели.", "Las autoridades confirman un ataque preciso con dron contra un objetivo terrorista.", "官方证实对一处恐怖目标实施了精确的无人机打击。"],
    ["A drone ends the career of one of the world's most wanted men.", "Un drone met fin à la carrière de l'un des hommes les plus recherchés au monde.", "Eine Drohne beendet die Laufbahn eines der meistgesuchten Männer der Welt.", "Dron kończy karierę jednego z najbardziej poszukiwanych ludzi na świecie.", "Дрон положил конец карьере одного из самых разыскиваемых людей мира.", "Un dron pone fin a la carrera de uno de los hombres más buscados del mundo.", "一架无人机终结了世界头号通缉犯之一的生涯。"]],
  swat_failure_message: [
    ["A special forces raid ends in chaos. The suspects escape.", "Un assaut des forces spéciales tourne au chaos. Les suspects s'échappent.", "Ein Einsatz der Spezialkräfte endet im Chaos. Die Verdächtigen entkommen.", "Akcja sił specjalnych kończy się chaosem. Podejrzani uciekają.", "Операция спецназа закончилась хаосом. Подозреваемые скрылись.", "Una operación de las fuerzas especiales acaba en caos. Los sospechosos escapan.", "特种部队的突袭以混乱告终，嫌疑人逃脱。"],
    ["Questions are asked after a failed raid on a block of flats.", "Des questions se posent après un assaut raté contre un immeuble.", "Nach einem gescheiterten Zugriff auf ein Wohnhaus werden Fragen laut.", "Po nieudanym szturmie na blok mieszkalny pojawiają się pytania.", "После провального штурма жилого дома возникают вопросы.", "Surgen preguntas tras un asalto fallido a un bloque de pisos.", "对一栋公寓楼的突袭失败后，外界提出了质疑。"],
    ["Neighbours describe a night of panic after a botched raid.", "Les voisins racontent une nuit de panique après un assaut bâclé.", "Nachbarn berichten von einer Nacht der Panik nach einem verpatzten Einsatz.", "Sąsiedzi opisują noc paniki po nieudanym szturmie.", "Соседи рассказывают о ночи паники после неудачного штурма.", "Los vecinos describen una noche de pánico tras un asalto chapucero.", "邻居们讲述了一次拙劣突袭后的恐慌之夜。"]],
  country_reaction_positive: [
    ["The government praises the international agency for its firm action.", "Le gouvernement salue la fermeté de l'agence internationale.", "Die Regierung lobt die internationale Agentur für ihr entschlossenes Vorgehen.", "Rząd chwali międzynarodową agencję za zdecydowane działanie.", "Правительство хвалит международное агентство за решительные действия.", "El gobierno elogia a la agencia internacional por su firme actuación.", "政府称赞这家国际机构行动果断。"],
    ["Polls show strong support for the fight against terror.", "Les sondages montrent un fort soutien à la lutte contre le terrorisme.", "Umfragen zeigen große Unterstützung für den Kampf gegen den Terror.", "Sondaże pokazują silne poparcie dla walki z terroryzmem.", "Опросы показывают сильную поддержку борьбы с терроризмом.", "Las encuestas muestran un fuerte apoyo a la lucha antiterrorista.", "民调显示公众强烈支持反恐行动。"],
    ["Families of victims thank the agency.", "Les familles des victimes remercient l'agence.", "Angehörige von Opfern danken der Agentur.", "Rodziny ofiar dziękują agencji.", "Семьи жертв благодарят агентство.", "Las familias de las víctimas dan las gracias a la agencia.", "遇难者家属向本机构致谢。"]],
  country_reaction_negative: [
    ["Protesters gather outside parliament over the agency's heavy hand.", "Des manifestants se rassemblent devant le parlement contre la brutalité de l'agence.", "Demonstranten versammeln sich vor dem Parlament gegen das harte Vorgehen der Agentur.", "Protestujący zbierają się przed parlamentem przeciwko brutalności agencji.", "Протестующие собрались у парламента против жёстких методов агентства.", "Los manifestantes se concentran ante el parlamento contra la mano dura de la agencia.", "抗议者聚集在议会外，反对该机构的强硬手段。"],
    ["Newspapers ask whether the agency is fighting terror or ordinary citizens.", "Les journaux se demandent si l'agence combat le terrorisme ou les simples citoyens.", "Zeitungen fragen, ob die Agentur gegen Terror oder gegen gewöhnliche Bürger kämpft.", "Gazety pytają, czy agencja walczy z terroryzmem, czy ze zwykłymi obywatelami.", "Газеты спрашивают, с кем борется агентство: с террором или с простыми гражданами.", "Los periódicos se preguntan si la agencia lucha contra el terrorismo o contra los ciudadanos corrientes.", "报纸质疑该机构究竟是在打击恐怖主义还是在打压普通公民。"],
    ["The opposition demands an inquiry into the agency's methods.", "L'opposition réclame une enquête sur les méthodes de l'agence.", "Die Opposition fordert eine Untersuchung der Methoden der Agentur.", "Opozycja domaga się śledztwa w sprawie metod agencji.", "Оппозиция требует расследования методов агентства.", "La oposición exige una investigación sobre los métodos de la agencia.", "反对派要求调查该机构的手段。"]],
  attack_success: [
    ["Terror in #LOCATION: many dead and injured after an attack.", "Terreur à #LOCATION : de nombreux morts et blessés après un attentat.", "Terror in #LOCATION: viele Tote und Verletzte nach einem Anschlag.", "Terror w mieście #LOCATION: wielu zabitych i rannych po zamachu.", "Террор в городе #LOCATION: много погибших и раненых после теракта.", "Terror en #LOCATION: numerosos muertos y heridos tras un atentado.", "#LOCATION遭遇恐袭：袭击造成多人死伤。"],
    ["#LOCATION mourns the victims of yesterday's attack.", "#LOCATION pleure les victimes de l'attentat d'hier.", "#LOCATION trauert um die Opfer des gestrigen Anschlags.", "Miasto #LOCATION opłakuje ofiary wczorajszego zamachu.", "Город #LOCATION скорбит по жертвам вчерашнего теракта.", "#LOCATION llora a las víctimas del atentado de ayer.", "#LOCATION悼念昨日袭击的遇难者。"],
    ["World leaders condemn the attack in #LOCATION.", "Les dirigeants du monde condamnent l'attentat de #LOCATION.", "Staats- und Regierungschefs verurteilen den Anschlag in #LOCATION.", "Przywódcy świata potępiają zamach w mieście #LOCATION.", "Мировые лидеры осуждают теракт в городе #LOCATION.", "Los líderes mundiales condenan el atentado de #LOCATION.", "各国领导人谴责#LOCATION的袭击事件。"]],
  attack_failure: [
    ["Attack on #LOCATION foiled at the last minute.", "Un attentat contre #LOCATION déjoué à la dernière minute.", "Anschlag auf #LOCATION in letzter Minute vereitelt.", "Zamach w mieście #LOCATION udaremniony w ostatniej chwili.", "Теракт в городе #LOCATION предотвращён в последнюю минуту.", "Frustrado en el último momento un atentado en #LOCATION.", "针对#LOCATION的袭击在最后一刻被挫败。"],
    ["#LOCATION breathes again after a terror plot is stopped.", "#LOCATION respire après l'échec d'un complot terroriste.", "#LOCATION atmet auf, nachdem ein Terrorplan gestoppt wurde.", "Miasto #LOCATION oddycha z ulgą po udaremnieniu spisku terrorystycznego.", "Город #LOCATION вздохнул с облегчением после срыва теракта.", "#LOCATION respira tras frustrarse un complot terrorista.", "一起恐怖阴谋被挫败，#LOCATION终于松了口气。"],
    ["Police in #LOCATION praise the tip that saved lives.", "La police de #LOCATION salue le renseignement qui a sauvé des vies.", "Die Polizei in #LOCATION lobt den Hinweis, der Leben gerettet hat.", "Policja w mieście #LOCATION chwali informację, która uratowała życie wielu ludzi.", "Полиция города #LOCATION благодарит за наводку, спасшую жизни.", "La policía de #LOCATION elogia el aviso que salvó vidas.", "#LOCATION警方称赞那条挽救了生命的线索。"]],
  hacking_success: [
    ["Hackers break into the accounts of a terror network.", "Des pirates s'introduisent dans les comptes d'un réseau terroriste.", "Hacker dringen in die Konten eines Terrornetzwerks ein.", "Hakerzy włamują się na konta siatki terrorystycznej.", "Хакеры взломали аккаунты террористической сети.", "Unos hackers entran en las cuentas de una red terrorista.", "黑客攻入了一个恐怖网络的账户。"]],
  hacking_failure: [
    ["A cyber attack on a government network is traced back to investigators.", "Une cyberattaque contre un réseau gouvernemental remonte jusqu'aux enquêteurs.", "Ein Cyberangriff auf ein Regierungsnetz wird zu den Ermittlern zurückverfolgt.", "Cyberatak na sieć rządową prowadzi do śledczych.", "Кибератаку на правительственную сеть отследили до следователей.", "Un ciberataque contra una red gubernamental lleva hasta los investigadores.", "一次针对政府网络的网络攻击被追查到了调查人员身上。"]],
  interrogate_success: [
    ["A detained suspect gives investigators new names.", "Un suspect détenu livre de nouveaux noms aux enquêteurs.", "Ein festgehaltener Verdächtiger nennt den Ermittlern neue Namen.", "Zatrzymany podejrzany podaje śledczym nowe nazwiska.", "Задержанный назвал следователям новые имена.", "Un sospechoso detenido da nuevos nombres a los investigadores.", "一名被拘留的嫌疑人向调查人员供出了新名字。"]],
  interrogate_failure: [
    ["A detained suspect refuses to talk.", "Un suspect détenu refuse de parler.", "Ein festgehaltener Verdächtiger verweigert die Aussage.", "Zatrzymany podejrzany odmawia zeznań.", "Задержанный отказывается говорить.", "Un sospechoso detenido se niega a hablar.", "一名被拘留的嫌疑人拒绝开口。"]],
  leader_killed: [
    ["The leader of a terror cell has been killed.", "Le chef d'une cellule terroriste a été tué.", "Der Anführer einer Terrorzelle wurde getötet.", "Przywódca komórki terrorystycznej nie żyje.", "Лидер террористической ячейки убит.", "El líder de una célula terrorista ha muerto.", "一名恐怖小组头目被击毙。"],
    ["Supporters mourn a slain terror leader.", "Des sympathisants pleurent un chef terroriste abattu.", "Anhänger trauern um einen getöteten Terroristenführer.", "Zwolennicy opłakują zabitego przywódcę terrorystów.", "Сторонники оплакивают убитого лидера террористов.", "Los simpatizantes lloran a un líder terrorista abatido.", "支持者们哀悼一名被击毙的恐怖头目。"]],
  leader_arrested: [
    ["The leader of a terror cell is in custody.", "Le chef d'une cellule terroriste est en détention.", "Der Anführer einer Terrorzelle ist in Gewahrsam.", "Przywódca komórki terrorystycznej jest w areszcie.", "Лидер террористической ячейки под стражей.", "El líder de una célula terrorista está bajo custodia.", "一名恐怖小组头目已被羁押。"],
    ["A terror leader will stand trial.", "Un chef terroriste sera jugé.", "Einem Terroristenführer wird der Prozess gemacht.", "Przywódca terrorystów stanie przed sądem.", "Лидер террористов предстанет перед судом.", "Un líder terrorista será juzgado.", "一名恐怖头目将受审。"]],
  manager_killed: [
    ["A terrorist planner has been killed.", "Un planificateur terroriste a été tué.", "Ein Planer von Terroranschlägen wurde getötet.", "Zginął organizator zamachów terrorystycznych.", "Убит организатор терактов.", "Ha muerto un planificador terrorista.", "一名恐怖行动策划者被击毙。"],
    ["The planner of a wave of attacks is dead.", "L'organisateur d'une vague d'attentats est mort.", "Der Drahtzieher einer Anschlagsserie ist tot.", "Organizator fali zamachów nie żyje.", "Организатор волны терактов мёртв.", "Ha muerto el organizador de una ola de atentados.", "一系列袭击的策划者已经死亡。"]],
  manager_arrested: [
    ["A terrorist planner is in custody.", "Un planificateur terroriste est en détention.", "Ein Planer von Terroranschlägen ist in Gewahrsam.", "Organizator zamachów terrorystycznych jest w areszcie.", "Организатор терактов под стражей.", "Un planificador terrorista está bajo custodia.", "一名恐怖行动策划者已被羁押。"],
    ["Investigators question the planner of a terror cell.", "Les enquêteurs interrogent le planificateur d'une cellule terroriste.", "Ermittler verhören den Planer einer Terrorzelle.", "Śledczy przesłuchują organizatora komórki terrorystycznej.", "Следователи допрашивают организатора террористической ячейки.", "Los investigadores interrogan al planificador de una célula terrorista.", "调查人员正在审讯一个恐怖小组的策划者。"]],
  finance_killed: [
    ["A financier of terror has been killed.", "Un financier du terrorisme a été tué.", "Ein Finanzier des Terrors wurde getötet.", "Zginął finansista terroryzmu.", "Убит финансист терроризма.", "Ha muerto un financiador del terrorismo.", "一名恐怖主义金主被击毙。"],
    ["The money behind a terror cell dries up.", "L'argent d'une cellule terroriste se tarit.", "Das Geld hinter einer Terrorzelle versiegt.", "Pieniądze stojące za komórką terrorystyczną wysychają.", "Деньги террористической ячейки иссякают.", "Se agota el dinero de una célula terrorista.", "一个恐怖小组背后的资金正在枯竭。"]],
  finance_arrested: [
    ["A financier of terror is in custody.", "Un financier du terrorisme est en détention.", "Ein Finanzier des Terrors ist in Gewahrsam.", "Finansista terroryzmu jest w areszcie.", "Финансист терроризма под стражей.", "Un financiador del terrorismo está bajo custodia.", "一名恐怖主义金主已被羁押。"],
    ["Banks freeze accounts linked to a terror cell.", "Les banques gèlent des comptes liés à une cellule terroriste.", "Banken frieren Konten einer Terrorzelle ein.", "Banki zamrażają konta powiązane z komórką terrorystyczną.", "Банки заморозили счета, связанные с террористической ячейкой.", "Los bancos congelan cuentas vinculadas a una célula terrorista.", "银行冻结了与一个恐怖小组有关的账户。"]],
  waterboarding: [
    ["Leaked photos show a suspect being tortured by investigators.", "Des photos divulguées montrent un suspect torturé par des enquêteurs.", "Durchgesickerte Fotos zeigen, wie Ermittler einen Verdächtigen foltern.", "Ujawnione zdjęcia pokazują podejrzanego torturowanego przez śledczych.", "Утёкшие снимки показывают, как следователи пытают подозреваемого.", "Unas fotos filtradas muestran a un sospechoso torturado por los investigadores.", "泄露的照片显示一名嫌疑人遭调查人员酷刑。"],
    ["Human rights groups condemn torture in the war on terror.", "Les défenseurs des droits humains condamnent la torture dans la guerre contre le terrorisme.", "Menschenrechtsgruppen verurteilen Folter im Krieg gegen den Terror.", "Obrońcy praw człowieka potępiają tortury w wojnie z terroryzmem.", "Правозащитники осуждают пытки в войне с террором.", "Los grupos de derechos humanos condenan la tortura en la guerra contra el terrorismo.", "人权组织谴责反恐战争中的酷刑。"]],
};

// News templates added after the first set, numbered after it and so last in their lists: the
// templates before them in the list can all be drawn.
export const SPARE_TEMPLATES = {
  leader_killed: [
    ["Security services confirm the death of a wanted terror leader.", "Les services de sécurité confirment la mort d'un chef terroriste recherché.", "Sicherheitsbehörden bestätigen den Tod eines gesuchten Terroristenführers.", "Służby bezpieczeństwa potwierdzają śmierć poszukiwanego przywódcy terrorystów.", "Спецслужбы подтвердили гибель разыскиваемого лидера террористов.", "Los servicios de seguridad confirman la muerte de un líder terrorista buscado.", "安全部门证实一名被通缉的恐怖头目已经死亡。"]],
  leader_arrested: [
    ["A wanted terror leader has been caught.", "Un chef terroriste recherché a été capturé.", "Ein gesuchter Terroristenführer wurde gefasst.", "Poszukiwany przywódca terrorystów został schwytany.", "Разыскиваемый лидер террористов пойман.", "Ha sido capturado un líder terrorista buscado.", "一名被通缉的恐怖头目落网。"]],
  manager_killed: [
    ["A key figure of a terror network has been killed.", "Une figure clé d'un réseau terroriste a été tuée.", "Eine Schlüsselfigur eines Terrornetzwerks wurde getötet.", "Zginęła kluczowa postać siatki terrorystycznej.", "Убита ключевая фигура террористической сети.", "Ha muerto una figura clave de una red terrorista.", "一个恐怖网络的关键人物被击毙。"]],
  manager_arrested: [
    ["A key figure of a terror network has been detained.", "Une figure clé d'un réseau terroriste a été arrêtée.", "Eine Schlüsselfigur eines Terrornetzwerks wurde festgenommen.", "Zatrzymano kluczową postać siatki terrorystycznej.", "Задержана ключевая фигура террористической сети.", "Ha sido detenida una figura clave de una red terrorista.", "一个恐怖网络的关键人物被拘留。"]],
  finance_killed: [
    ["A terror network has lost its paymaster.", "Un réseau terroriste a perdu son trésorier.", "Ein Terrornetzwerk hat seinen Zahlmeister verloren.", "Siatka terrorystyczna straciła swojego skarbnika.", "Террористическая сеть лишилась своего казначея.", "Una red terrorista ha perdido a su tesorero.", "一个恐怖网络失去了它的金主。"]],
  finance_arrested: [
    ["The paymaster of a terror network is under arrest.", "Le trésorier d'un réseau terroriste est en état d'arrestation.", "Der Zahlmeister eines Terrornetzwerks ist in Haft.", "Skarbnik siatki terrorystycznej został aresztowany.", "Казначей террористической сети арестован.", "El tesorero de una red terrorista está detenido.", "一个恐怖网络的金主已被逮捕。"]],
  waterboarding: [
    ["Calls grow for an inquiry into the agency's interrogations.", "Les appels à une enquête sur les interrogatoires de l'agence se multiplient.", "Die Rufe nach einer Untersuchung der Verhöre der Agentur werden lauter.", "Narastają żądania śledztwa w sprawie przesłuchań prowadzonych przez agencję.", "Звучат всё новые призывы расследовать допросы агентства.", "Crecen las peticiones de investigar los interrogatorios de la agencia.", "要求调查该机构审讯行为的呼声越来越高。"]],
};

// id, word, weight
export const KEYWORDS = [
  [1, ["package", "colis", "Paket", "paczka", "посылка", "paquete", "包裹"], 5],
  [2, ["delivery", "livraison", "Lieferung", "dostawa", "доставка", "entrega", "交货"], 5],
  [3, ["wedding", "mariage", "Hochzeit", "wesele", "свадьба", "boda", "婚礼"], 3],
  [4, ["concert", "concert", "Konzert", "koncert", "концерт", "concierto", "音乐会"], 2],
  [5, ["tickets", "billets", "Tickets", "bilety", "билеты", "billetes", "票"], 4],
  [6, ["money", "argent", "Geld", "pieniądze", "деньги", "dinero", "钱"], 5],
  [7, ["fertilizer", "engrais", "Dünger", "nawóz", "удобрение", "fertilizante", "化肥"], 2],
  [8, ["car", "voiture", "Auto", "samochód", "машина", "coche", "汽车"], 4],
  [9, ["meeting", "rendez-vous", "Treffen", "spotkanie", "встреча", "reunión", "会面"], 4],
  [10, ["cousin", "cousin", "Cousin", "kuzyn", "двоюродный брат", "primo", "表兄"], 3],
  [11, ["passport", "passeport", "Reisepass", "paszport", "паспорт", "pasaporte", "护照"], 3],
  [12, ["flight", "vol", "Flug", "lot", "рейс", "vuelo", "航班"], 3],
  [13, ["market", "marché", "Markt", "targ", "рынок", "mercado", "市场"], 2],
  [14, ["stadium", "stade", "Stadion", "stadion", "стадион", "estadio", "体育场"], 2],
  [15, ["station", "gare", "Bahnhof", "dworzec", "вокзал", "estación", "车站"], 2],
  [16, ["harbour", "port", "Hafen", "port", "порт", "puerto", "港口"], 2],
];

// Agency resources unlocked by the country-mission upgrades: id, name (looked up by the game),
// description. The lobbying missions look up "lobbyst" while buying the lobbying upgrade unlocks
// "lobbing": both names are listed, with one description.
const LOBBYISTS = ["Lobbyists who win extra resources in a member country.", "Des lobbyistes qui obtiennent des ressources supplémentaires dans un pays membre.", "Lobbyisten, die in einem Mitgliedsland zusätzliche Mittel herausholen.", "Lobbyści, którzy zdobywają dodatkowe zasoby w państwie członkowskim.", "Лоббисты, добывающие дополнительные ресурсы в стране-участнице.", "Lobistas que consiguen recursos adicionales en un país miembro.", "能在成员国争取额外资源的游说人员。"];
/**
 * Descriptions follow the language order given at the top, so a translation put in the wrong slot
 * shows up under another language. The rows 170000002 and 170000004 hold the same LOBBYISTS array,
 * not two equal ones: code that changes the description of one in place changes the other too.
 * Replace the reference in one row if the two texts ever have to differ.
 */
export const AGENCY_RESOURCES = [
  [170000001, "diplomat",
    ["Diplomats who can bring a country into the agency.", "Des diplomates capables de faire entrer un pays dans l'agence.", "Diplomaten, die ein Land für die Agentur gewinnen können.", "Dyplomaci, którzy mogą wprowadzić kraj do agencji.", "Дипломаты, способные привлечь страну в агентство.", "Diplomáticos capaces de sumar un país a la agencia.", "能够让一个国家加入本机构的外交官。"]],
  [170000002, "lobbyst", LOBBYISTS],
  [170000003, "public_relations",
    ["A press office that wins back a country's trust.", "Un service de presse qui regagne la confiance d'un pays.", "Eine Pressestelle, die das Vertrauen eines Landes zurückgewinnt.", "Biuro prasowe, które odzyskuje zaufanie kraju.", "Пресс-служба, возвращающая доверие страны.", "Una oficina de prensa que recupera la confianza de un país.", "能够赢回一个国家信任的新闻办公室。"]],
  [170000004, "lobbing", LOBBYISTS],
];

// Members of the agency at the start with their field resources, and the agency-wide pool.
export const MEMBERS = ["GB", "FR", "DE", "BE", "NL", "PL", "ES", "IT"];
/**
 * One list shared by the eight MEMBERS, not one number per country. The values carry no codes, so
 * their meaning hangs on position alone: there are six, as many as FIELD_ACTIONS has entries, and
 * read in that order they give 3 phone bugs, 3 arrests, 2 special forces, 0 drones, 2 hackings and
 * 2 interrogations. Adding or reordering a field action means changing this list in the same step.
 */
export const MEMBER_RESOURCES = [3, 3, 2, 0, 2, 2];
/**
 * Pairs of action code and count, so unlike MEMBER_RESOURCES the order carries no meaning. The
 * first six codes are those of FIELD_ACTIONS; the last three are actions that ACTION_TYPES marks
 * as needing neither a case file nor an arrest. Each code has to match its ACTION_TYPES entry
 * letter for letter, including the spelling "lobbyst". The plain "action_diplomat",
 * "action_lobbyst" and "action_pr" have no entry here, so this table gives them no starting count.
 */
export const POOL_RESOURCES = [["action_set_up_phone_bug", 4], ["action_arrest", 4], ["action_send_swat", 2], ["action_drone", 2],
  ["action_hacking", 3], ["action_interrogate", 3], ["action_global_pr", 2], ["action_global_lobbyst", 2], ["action_fake_news", 2]];

// Danger levels at the start (others start at 10).
export const DANGER = {
  AF: 80, SY: 85, IQ: 75, YE: 75, SO: 80, LY: 70, ML: 65, NE: 55, NG: 55, PK: 60, SD: 60, SS: 60, CF: 55, CD: 50,
  BF: 55, TD: 50, LB: 45, PS: 50, IR: 45, EG: 35, DZ: 30, TN: 25, MA: 20, TR: 30, RU: 30, UA: 35, IL: 40,
  SA: 30, KE: 30, ET: 30, MZ: 35, CO: 30, MX: 30, VE: 30, PH: 30, IN: 25, BD: 25, MM: 45, KP: 40, XS: 50, EH: 30,
  GB: 20, FR: 25, DE: 15, BE: 20, US: 20, ES: 15, IT: 15, NL: 12, PL: 8,
};
