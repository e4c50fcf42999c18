@music TAVIRA
@scene Village_Day
> The last week. Two lists hang outside the village hall: one for festival turns, one for festival jobs.
  | 마지막 주. 마을 회관 앞에 명단 두 장이 붙었다. 하나는 축제 공연, 하나는 축제 일손.
@cast Tavi
Tavi smile voice: Lights, Tavi. Generator, Tavi. Urn, Tavi. They have it printed now, look. Saves ink.
  | 조명 타비. 발전기 타비. 온수통 타비. 이젠 아예 인쇄해서 나와. 봐 봐.
Me: Have you ever seen the festival? | 축제를 본 적은 있어?
Tavi laugh: I've heard it! It's lovely from behind the generator. | 들은 적은 있지! 발전기 뒤에서 들으면 근사해.
> Her eyes keep sliding to the other list. There is one line left, under a man who does bird calls.
  | 그녀의 눈이 자꾸 옆 명단으로 미끄러진다. 새소리 흉내 아저씨 밑에 딱 한 줄이 비어 있다.
Tavi neutral: It's always windy on festival night. Not that that's relevant.
  | 축제 날 밤엔 늘 바람이 불어. 상관은 없지만.
> I say nothing, and hold out a pencil. | 나는 말없이 연필을 내민다.
Tavi shy sweat: “Tavi, and a thing.” There. Oh, I hate it. My hands have gone all fizzy.
  | “타비와 어떤 것.” 썼다. 으, 싫다. 손이 막 저릿저릿해.
Tavi surprised surprise: Wait. If I'm up there, who's behind the generator?
  | 잠깐. 내가 무대에 있으면 발전기 뒤엔 누가 있어?
