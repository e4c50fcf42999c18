@music NAELI
@scene Lake_Night
@cast Lume:plain
Lume neutral voice: I wasn't made nocturnal, you know. I came like it. My parents tried warm milk, and a specialist.
  | 저는 야행성이 된 게 아니에요. 원래 이랬어요. 부모님은 따뜻한 우유도, 전문의도 써 보셨죠.
Lume sad: I used to kneel on my bed and look at all the dark houses. I thought I was the only one left switched on.
  | 침대에 무릎을 꿇고 깜깜한 집들을 내다보곤 했어요. 안 꺼진 건 나 하나뿐인 줄 알았어요.
Lume smile: Then we moved to the coast, and there was a lighthouse. | 그러다 바닷가로 이사했는데, 등대가 있었어요.
Lume serene: Every twelve seconds it looked in at my window. I had a torch, so I flashed back. Every night for six years.
  | 12초마다 제 창을 들여다봤어요. 손전등이 있어서 저도 깜빡여 줬죠. 6년 동안 매일 밤요.
Me: Did you ever meet the keeper? | 등대지기는 만나 봤어요?
Lume sigh: I went when I was thirteen, with a cake. It was automatic. There was only a man who came on Mondays to wipe it.
  | 열세 살 때 케이크를 들고 갔어요. 무인 등대더라고요. 월요일마다 닦으러 오는 아저씨만 있었어요.
Me: Oh, Lume. | 저런.
Lume smile: But he said, “You're the little light! The night ferry steers by you. They worry when you have a cold.”
  | 그런데 그분이 그러는 거예요. “네가 그 꼬마 불빛이구나! 밤 연락선이 널 보고 다닌단다. 네가 감기 걸리면 다들 걱정해.”
> She lifts her lantern and covers it twice with her hand, towards nobody in particular.
  | 그녀가 등불을 들어 손으로 두 번 가린다. 딱히 누구에게랄 것도 없이.
Lume serene: So I always leave the note. You can't tell who's going by.
  | 그래서 늘 쪽지를 남겨요. 누가 지나가고 있을지 모르니까.
