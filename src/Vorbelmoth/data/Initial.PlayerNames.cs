namespace Vorbelmoth;

public sealed partial class Initial
{
    /// <summary>
    /// The first 500 handles of the opponent name pool, joined by ",". They look like the names people
    /// pick for themselves: 3 to 8 letters, digits or underscores, no two alike even ignoring case.
    /// </summary>
    const string PlayerNameText =
        "megaduck,MoleOgre,voidcat,7777777,FawnMage,Shy11,fawnling,Cozy55,Zapkin,Ultra7,mumble13,Monk1,SirSnug,rexbot," +
        "owllemon,SunEel9,4ever,golem2go,madhawk2,a2z_fan,BearBoar,redfrog,VoidBee5,lazyeel,leafy5,bigsloth,slothyak," +
        "slygoo,warmeel5,Blip00,NewtMole,ferret,groovy,6legs,duck77,Mossy5,sprocket,dinoeel,soggycub,oddcat5,kitzz," +
        "hoggoo,2sleepy,NovaBlob,Lynx,taco21,ShyGoo5,SuperCub,starcat3,crow1,oxzoom,31_415,bigpup,Zap_99,bobo13,Carrot3," +
        "Nugget5,Hamster5,zapbee,ogrehare,trouthog,MoonFrog,biggoo,madfrog9,cyanbot,SharpBat,PupHare,WaspYak,Puffin9," +
        "DinoKit,_nyx_,BeanOrca,orcagoo,fuzzy07,TheYak,_fizz_,owlox,SlugImp,niftycub,oxpup,Moon7,slyimp,jumpyox,Oxkin," +
        "MrZap,owlyak,Yeti9,pony2go,9lives,blobogre,darkbee7,kitbard,Rex_64,LilPony3,Hare8,x9_moth,GOLEM512,rexox," +
        "KitHawk,neonox,LilMule3,PonySlug,Mellow,moose2go,eelblob,snug_123,batowl,3141592,puppy64,3eyes,OddCub3,MadLemur," +
        "lilpup9,BlueFox9,hawkfox,NovaOwl5,ox2024,moth_99,jade1,ShySlug1,mrBlip,voidfox9,Foggy9,W1dget,EchoBat5,tinyyak," +
        "Rex256,frogfox,MrBoar,Sloth00,big88,DinoBee,ZAP99,squid2go,bean_07,Astro1,Zap21,eelrex,Bison,Kazoo11,RedKit9," +
        "harefox,lilbear3,8BitRex,RedMage,Taco64,LilOx9,7seas,foximp,2tiny,LilBard1,Wizard,goorex,GooCat,chef3,xXOwl99," +
        "ZanyGoat,FrogOwl,Mad12,darkyak,Cherry07,slug64,xXFoxXx,braverex,crispyox,Gecko,SirGoo,ochre55,beargoat,LeafyOx," +
        "moose9,melon2go,TORTOISE,LilCat3,shygoat,r4nger,Bean2Go,FrogBear,rexzz,stone,cherry77,cyan,kitcub,BIG_YAK," +
        "Moth_4U,GoldVole,beebat,mrWaffle,Tiny5,IronPup3,MadDino3,MegaHog,impsnail,bigmoth,cub3,GooSnail,3DMoth,Pounce1," +
        "retro64,coolfawn,fizzy,FuzzyFox,Funkybot,Kazoo,sunogre,BoomDino,icygecko,Astro512,cubgecko,shymonk1,Hog7," +
        "Dizzy88,boldeel1,Potato42,cub404,oxbee,crow7,frogox,LilBoom2,plumkin,Ox8080,baker07,bigox,Yak99,Quartz77,foxcat," +
        "vortex13,newtox,BeanCub,goldgoo2,MrBean,oxgerbil,wolf,CatCub,Sheep5,bigdino5,OddRex9,Foggy8,cubsquid,catox,Goo1," +
        "IcyCrab1,snailkit,YakOx,MrKit,Bear1,MrToad,BERRY,Mage77,Nova_01,ShyNewt2,BigWyrm1,IcyNewt3,Taco77,wolfzz,zap_42," +
        "Glitch,bigblip9,bisonpup,otter7,Bunny5,funkyzap,blorp7,Goose,big_owl,CoolOx,KitSnail,bisonbat,Chefster,Otter2Go," +
        "kitox,ox123,SlySlug5,lynxcrab,Owl_777,lynxhog,Moose,8bitcat,catimp,CoolWolf,sheep,eelbaker,ironbard,berry07," +
        "Gnome3,1derful,g1nger,toastbat,SCORPION,hogkit,3dfrog,Kerplop1,LuckyOx2,OxOwl,MuleOx,cinder99,toad_64,icybot," +
        "kiki7,cubbean,Lynx73,OxKit,lilboar5,drFizz,MistyOx,boaryak,CrowNewt,oddhog2,oxcat,Kitty13,darkhog5,BatFawn," +
        "Tundra64,koalaowl,Turbo,bardfox,jolly,Beetle,Gold42,BRONZE,taco360,otter,CatWasp,frog77,novaowl3,OddPup2,Vex," +
        "LilFrog2,RedBean9,fancykit,luckybot,Lemur2Go,HawkEel,lilmage,bloopy,Sir_Bean,trout73,TheBig,zoodle7,Lumpy,Sunny," +
        "bigbee,lilowl,gloop1,ZippyBee,SunOwl1,oddcat2,FawnMule,bunny,o7ter,Mule512,ShyNewt,redbee3,xXMothXx,Fuzzy," +
        "oxbison,neonfawn,NovaGoo7,sun00,SnugOx2,zonk00,lilox,lilgoat1,Slug12,4leaf,rusty,n3ttle,novakit9,batmoth,KIKI23," +
        "oxfox,pup07,soggy101,mage9,snug66,Zany256,sunpup,Mule4U,icy23,BigBat2,stonecub,zoodle,robotrex,Moth13,Bobo9," +
        "opal64,lilZap,s4ffron,RexPup,bigcat2,impcrab,coolzap2,BlueLynx,pixelowl,zappy,Ranger5,sunshark,stormimp," +
        "NovaDino,Ochre9,redlynx5,BardHog,LilOx1,2fast,YakCrow,zanywolf,8bitowl,MrFizzy,jade73,bignewt,redbat2,wumbo1," +
        "Monk8,SlyWasp,1337,Melon11,Pickle4U,superrex,Iron,sharkzz,boldvole,sheepox,QuickBat,ZanyOwl5,hare64,LilFox," +
        "BoarTaco,LLAMA42,Mad13,Pewter13,CRICKET,foxlynx,MrRobot,sandypup,ComfyRex,TurnipOx,boldbee9,ironimp,YakDuck," +
        "YakFrog,UltraOx7,Lil_Zap,Dark73,starzap7,toast_,SlyOtter,OrcaYeti,2cool,OxHare,Radish1,tinyrex3,otter00,MadEel," +
        "SlyKit3,Hawkzz,MrVoid,lilotter,bluezap,odd_newt,PonyFox,drPickl3,4paws,owlcat,MrMantis,goobee,DuckTaco,Panda3," +
        "moose00,jolly77,Puddle11,Tiny88,YakCub,tundra3,neongoat,wyrmfox,oxster,Kiki3,blorp8,CalmCub3,SunBean5,dinonewt," +
        "bloopbat,darkowl,zapimp,moletaco,bigbison,Batbot,oxbot,CatGoose,Eelkin,Cub11,slow_yak,bee66,OxBear,GoldToad," +
        "Kit4U,frog_88,Mellow00,stone8,Sn0rkel";
}
