# The Trust means to close the station.

@music PEACE
@scene Kitchen_Dusk
@sound KETTLE
> Supper time. Omra has been stirring the same cup of tea for ten minutes.
  | 저녁 시간. 옴라는 10분째 같은 찻잔만 젓고 있다.
@cast Lume
@show Letter object RotateBottomToRight 0.6 y=-40
Lume smile voice: Good morning, everyone. Why is there a letter in the bread bin?
  | 다들 좋은 아침이에요. 그런데 빵 상자에 왜 편지가 들어 있죠?
@cast Lume Omra
Omra surprised sweat voice: It's... keeping fresh. | 그건... 신선하게 보관하려고요.
@cast Tavi Omra
@hide
Tavi neutral voice: That's the Trust's crest. They only write when they want something. Or want to stop something.
  | 재단 문장이잖아. 재단은 뭘 달라거나, 뭘 끊을 때만 편지하는데.
Omra sad: They're sending an inspector at the end of autumn. We haven't had a "notable result" in five years.
  | 가을이 끝날 때 심사관이 온대요. 5년째 '주목할 성과'가 없다고요.
Omra sad: If we have nothing to show, they'll close Quillmoor. | 보여 줄 게 없으면, 퀼무어는 문을 닫아요.
@zoom Tavi
Tavi cross anger: Nothing to show? I built a greenhouse heater that plays the polka!
  | 보여 줄 게 없다니! 내가 폴카를 연주하는 온실 난로도 만들었는데!
@zoom Tavi out
@cast Ryn
Ryn neutral voice: It wasn't meant to. | 그러라고 만든 건 아니었지.
Me: How long have you known, Omra? | 옴라 씨, 언제부터 알고 있었어요?
@cast Ryn Omra
Omra shy: Three weeks. I thought that if I just worked a little later, nobody would need to worry.
  | 3주 전부터요. 제가 조금만 더 늦게까지 일하면 아무도 걱정 안 해도 될 줄 알았어요.
@cast Omra Lume
Lume neutral: I wondered who else had a lamp on at four. I took you for a planet.
  | 새벽 네 시에 불 켠 사람이 또 누군가 했어요. 행성인 줄 알았죠.
Me: Would a flower that nobody has seen for forty years be notable?
  | 40년 동안 아무도 못 본 꽃이라면, 주목할 만할까요?
@cast
> Everyone turns to the windowsill. The sprout has not grown a hair since the night that it came up.
  | 모두가 창가를 돌아보았다. 새싹은 돋아난 그날 밤 이후로 털끝만큼도 자라지 않았다.
@cast Ryn Lume
Ryn cross: You want to bet five jobs on possible cress. | 냉이일지도 모르는 풀에 다섯 명의 일자리를 걸겠다고?
@cast Ryn Pella
Pella wave surprise voice: Six! I also work here. | 여섯 명이요! 저도 여기서 일해요.
@cast Tavi Pella
Tavi laugh: Best odds we've had all year. I'm in! | 올해 들어 제일 좋은 승률이네. 난 찬성!
@cast Tavi Omra
Omra smile: Then we try. Together, this time. And I'll stop filing things with the bread.
  | 그럼 해 봐요. 이번엔 다 같이요. 빵 상자에 서류 넣는 것도 그만둘게요.
