# Omra learns to let the others help.

@music PEACE
@scene Glasshouse_Day
> Late autumn. The quillflower is knee high, and carries one bud, shut as tight as a fist.
  | 늦가을. 깃펜꽃은 무릎까지 자랐고, 주먹처럼 꼭 다문 봉오리 하나를 달았다.
@cast Omra
Omra smile voice: Ten days to the inspection. I've put it under a glass bell, so that not even a draught can reach it.
  | 심사까지 열흘이에요. 바람 한 점 닿지 않게 유리 덮개를 씌워 뒀어요.
Me: Omra, when did you last sleep? | 옴라 씨, 마지막으로 잔 게 언제예요?
Omra neutral sleep: I blinked for quite a long time on Tuesday. | 화요일에 눈을 꽤 오래 깜빡였어요.
@cast Omra Pella
Pella worry sweat voice: She has just watered the umbrella stand. | 방금 우산꽂이에 물을 주셨어요.
Omra laugh: And look how well it's doing! Now I only have to weigh the... to weigh...
  | 덕분에 잘 자라잖아요! 이제 무게만 재면... 무게만...
@cast
@camera FadeInOut 1.6
> She folds up gently, like a deckchair. I catch her just above the marrows.
  | 옴라가 접이식 의자처럼 스르르 접혔다. 호박밭에 닿기 직전에 겨우 받아 냈다.

@music OMRA
@scene Kitchen_Night
@cast Omra
Omra surprised: What time is it? The orchids! The log! I haven't said good night to anyone!
  | 지금 몇 시죠? 난초! 일지! 아직 아무한테도 잘 자라고 못 했는데!
@cast Tavi Omra
Tavi smile voice: Orchids, watered. I even improved the plumbing. | 난초는 물 줬어. 배관도 개선해 놨지.
@cast Ryn
Ryn neutral voice: Log, written. It's shorter without the compliments. | 일지는 썼어. 칭찬을 빼니까 짧아지더라.
@cast Ryn Lume
Lume smile voice: And I said good night to all two thousand. Some of them twice.
  | 인사는 제가 했어요. 2천 포기 전부요. 몇몇은 두 번씩.
@cast Omra Lume
Omra sad: But if the station closes, it will be because I didn't do enough.
  | 그래도 연구소가 문을 닫으면, 제가 부족했던 탓일 거예요.
Me: What did you tell the baker about her basil? | 빵집 바질을 보고 뭐라고 하셨죠?
Omra shy: ...That you can drown a thing by caring too hard. That's very unfair of you, {0}.
  | ...정성이 지나치면 빠져 버린다고요. {0} 씨, 그건 반칙이에요.
@cast Ryn Omra
Ryn smile: You look after everything that lives here. You live here. Do the sum.
  | 여기 사는 건 전부 네가 돌보잖아. 너도 여기 살고. 계산해 봐.
Omra smile: Five minutes, then. Just five. | 그럼 5분만요. 딱 5분만.
@cast
@camera FadeOut 2.5
> She sleeps for nineteen hours. Pella hangs a label on the blanket: "Do not hurry it."
  | 옴라는 열아홉 시간을 잤다. 펠라가 담요에 이름표를 달았다. "재촉하지 말 것."
