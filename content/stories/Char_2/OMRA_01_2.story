@music OMRA
@scene Glasshouse_Day
@cast Omra
Omra smile voice: You've been such good shade that I think you're ready to be introduced.
  | 그늘 노릇을 워낙 잘해 주셔서, 이제 소개해 드려도 되겠어요.
> She has taken the bell jar off the pot in her arms. In it are a few leaves and an air of disapproval.
  | 그녀는 품에 안은 화분에서 유리 덮개를 벗겨 두었다. 잎 몇 장이 못마땅한 기색으로 앉아 있다.
Omra serene sparkle: The Duchess. She's a moor orchid, perhaps the last. Boiled rainwater, clean sand, nothing else.
  | 공작부인이에요. 아마도 마지막 남은 고원 난초죠. 끓인 빗물과 깨끗한 모래 말고는 아무것도 안 닿게 해요.
Me: What are the flowers like? | 꽃은 어떻게 생겼어요?
Omra sad: I'll tell you when I've seen one. It's only been eleven years.
  | 보게 되면 알려 드릴게요. 아직 11년밖에 안 됐거든요.
> The pot is heavy. Her arms have begun to tremble, and she is pretending that they haven't.
  | 화분은 무겁다. 그녀의 팔이 떨리기 시작했지만, 본인은 모르는 척하고 있다.
@choice
* give 10: Slip a hand under the pot | 화분 밑을 슬쩍 받친다
  Omra surprised surprise: Oh. It's gone lighter. I didn't ask you to... well. Don't move, then.
    | 어. 가벼워졌네요. 부탁한 적은 없는데... 음. 그럼 움직이지 마세요.
* take 10: Ask her to teach you about orchids | 난초에 대해 가르쳐 달라고 한다
  Omra joy: You really want to know? Come closer, then. It all starts with the roots.
    | 정말 궁금해요? 그럼 가까이 와요. 전부 뿌리에서 시작하거든요.
@end
Omra smile: She likes you. She looks exactly the same when she doesn't, but I can tell.
  | 공작부인이 당신을 마음에 들어 해요. 싫을 때도 똑같이 생겼지만, 저는 알아요.
